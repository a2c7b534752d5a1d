/*
 * Builds the states of each layer from the sheets that content wrote. The constructor declares the
 * parameters, then BuildLayer makes one state for each name, fills what a sheet leaves out from
 * the sheets it is like, and turns the names of targets and parameters into indexes. Mistakes in
 * those names, in conditions and in lengths are gathered in Faults instead of thrown, and building
 * goes on.
 */
namespace Quorvel.Platform.Animation;

/// <summary>A graph with its names resolved. It never changes once built, and all animators of the graph share it.</summary>
internal sealed class StateMachine
{
    private readonly List<int> _parameterIds = [];
    private readonly List<float> _firstValues = [];
    private readonly StateSheet[] _firstLayer;

    public StateMachine(StateSheet[][] layers, ParameterSheet[] parameters)
    {
        // Must be set before the layers are built, since Parse checks the states named in
        // conditions against it.
        _firstLayer = layers[0];
        // Declared ahead of the states, so that these values win over the defaults that Speed and
        // conditions bring.
        foreach (var parameter in parameters) Declare(parameter.Name, parameter.Value);
        // Empty layers drop out, so the layers after them move down by one index.
        Layers = [.. layers.Where(sheets => sheets.Length > 0).Select(BuildLayer)];
    }

    public State[][] Layers { get; }

    public List<(object Sheet, string Field, string What)> Faults { get; } = [];

    public float[] NewParameters() => [.. _firstValues];

    /// <summary>-1 for an unknown parameter.</summary>
    public int IndexOfParameter(int id) => _parameterIds.IndexOf(id);

    public State? Find(string name, int layer)
    {
        if (layer < 0 || layer >= Layers.Length) return null;

        foreach (var state in Layers[layer])
        {
            if (state.Clip.Name == name) return state;
        }

        return null;
    }

    private int Declare(string name, float firstValue)
    {
        var id = Animator.IdOf(name);
        // The two lists run in step, so one index serves both. The first mention fixes the value:
        // a 3 from a parameter sheet survives a condition that would declare 0.
        if (!_parameterIds.Contains(id))
        {
            _parameterIds.Add(id);
            _firstValues.Add(firstValue);
        }

        return IndexOfParameter(id);
    }

    private State[] BuildLayer(StateSheet[] sheets)
    {
        // The names stand in the order in which the states are made, so the position of a name is
        // the index of its state: sheets named [A, B] and [C] put C at 2.
        var names = sheets.SelectMany(sheet => sheet.Names).ToList();
        return [.. sheets.SelectMany(sheet => sheet.Names.Select(name => BuildState(name, Lineage(sheet, sheets), names)))];
    }

    /// <summary>A state, the one it is like, the one that is like, and so on.</summary>
    private List<StateSheet> Lineage(StateSheet sheet, StateSheet[] layer)
    {
        List<StateSheet> lineage = [sheet];
        while (lineage[^1].Like is { } name)
        {
            // Leaving out the sheets already in the lineage is what ends a circle. If A is like B
            // and B is like A, the second step finds nothing, reports B and stops.
            if (layer.Except(lineage).FirstOrDefault(other => other.Names.Contains(name)) is not { } model)
            {
                Faults.Add((lineage[^1], nameof(sheet.Like), $"{name} is no other state of this layer, or is like this one"));
                break;
            }

            lineage.Add(model);
        }

        return lineage;
    }

    private State BuildState(string name, List<StateSheet> lineage, List<string> layer)
    {
        var sheet = lineage[0];
        var length = lineage.Find(model => model.Length is not null)?.Length ?? 0;
        // A Loop that nobody sets counts as true, since null is not false. A state with a Next of
        // its own does not loop.
        var loops = length > 0 && sheet.Next is null && lineage.Find(model => model.Loop is not null)?.Loop != false;
        var speed = lineage.Find(model => model.Speed is not null)?.Speed;
        // The nearest sheet comes first and DistinctBy keeps the first, so a state's own x
        // replaces the x of its model while the model's alpha stays.
        var channels = lineage.SelectMany(model => model.Pose).SelectMany(part => part.Channels(loops))
            .DistinctBy(channel => (channel.Path, channel.Name)).OrderBy(channel => channel.Aspect).ToArray();
        if (length <= 0 && Array.Find(channels, channel => !channel.Spline.IsConstant) is { } moving)
            Faults.Add((sheet, nameof(sheet.Pose), $"{name} needs a length, since the {moving.Name} of {moving.Path} changes"));

        List<Transition> transitions = [];
        foreach (var way in sheet.Transitions) Connect(way, nameof(way.To), way.To, ParseAll(way, way.When), way.AtEnd);
        // Next becomes one more transition, after the sheet's own, with no conditions.
        if (sheet.Next is not null) Connect(sheet, nameof(sheet.Next), sheet.Next, [], atEnd: true);

        var clip = new Clip(name, length, loops, channels, sheet.Events);
        // Declared with 1, so a speed parameter that nothing else has mentioned leaves the state
        // at normal speed.
        var speedParameter = speed is null ? -1 : Declare(speed, 1);
        return new State(clip, speedParameter, ParseAll(sheet, sheet.When), [.. transitions], sheet.Behaviours);

        void Connect(object source, string field, string target, Condition[] when, bool atEnd)
        {
            if (layer.Contains(target)) transitions.Add(new Transition(layer.IndexOf(target), when, atEnd));
            else Faults.Add((source, field, $"{target} is no state of this layer"));
        }
    }

    /// <summary>
    /// A text that cannot be parsed comes back as null, and OfType drops it.
    /// </summary>
    private Condition[] ParseAll(object sheet, string[] texts) =>
        [.. texts.Select(text => Parse(sheet, text)).OfType<Condition>()];

    private Condition? Parse(object sheet, string text)
    {
        var condition = Condition.Parse(text, name => Declare(name, 0));
        if (condition is null) Faults.Add((sheet, nameof(StateSheet.When), $"\"{text}\" is no condition"));
        else if (condition.States.Except(_firstLayer.SelectMany(state => state.Names)).FirstOrDefault() is { } unknown)
            Faults.Add((sheet, nameof(StateSheet.When), $"{unknown} is no state of the first layer"));
        // A condition that names an unknown state is reported but still returned.
        return condition;
    }
}
