namespace Level.Ground.Painting;

using Level.Ground.Geometry;
using Level.Ground.Styles;
using Quorvel.Platform.Drawing;

/// <summary>Scatters a style's sprites, so that they frame the level and hide nothing in it.</summary>
internal sealed class Sower(Landscape landscape, Clearings clearings)
{
    /// <summary>Beyond this distance from the roads, nothing is held back for their sake.</summary>
    private const float OpenCountry = 1.6f;

    /// <summary>How closely a sprite's body is probed for what it would hide.</summary>
    private const float Probe = 0.25f;

    /// <summary>How far in from its edge firm terrain may be hidden.</summary>
    private const float Fringe = 0.3f;

    /// <summary>Where a tree is seen, from its foot.</summary>
    private static readonly Vector2 Crown = new(0, 0.55f);

    /// <summary>Trees whose feet are below the picture still reach up into it.</summary>
    private static readonly Rect Sown = LevelFrame.Extent with { Y = LevelFrame.Extent.Y - 0.6f };

    private readonly Chance _chance = landscape.ChanceFor(nameof(Sower));
    private readonly DistanceField _fromRoads = new(OpenCountry);
    private readonly Region[] _regions = [.. landscape.Terrain, .. landscape.Roads, landscape.Bridges];
    private readonly List<Plant> _standing = [];
    private readonly List<Plant> _decals = [];

    public List<Plant> Sow()
    {
        foreach (var line in landscape.Roads.SelectMany(region => region.Lines))
            _fromRoads.Add(new Figure([.. line.Where((_, i) => i % 4 == 0), line[^1]], 0));
        foreach (var region in _regions)
            foreach (var sowing in region.Surface.Sowings) Sow(sowing, region);
        foreach (var sowing in landscape.Style.Land.Sowings) Sow(sowing, null);
        return [.. _decals, .. _standing.OrderByDescending(plant => plant.Foot.Y)];
    }

    private static float Ramp(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    private static Vector2 OnBlock(Vector2 point, float block)
    {
        var (u, v) = (MathF.Round((point.X + 2 * point.Y) / block), MathF.Round((point.X - 2 * point.Y) / block));
        return new Vector2(u + v, (u - v) / 2) * (block / 2);
    }

    private void Sow(Sowing sowing, Region? home)
    {
        foreach (var point in Spread.Over(home?.Field.Bounds ?? Sown, 1 / MathF.Sqrt(sowing.Density), _chance))
        {
            var foot = sowing.Block > 0 ? OnBlock(point, sowing.Block) : point;
            if (home?.Field.At(foot) is { } distance && (distance < sowing.Band.X || distance > sowing.Band.Y)) continue;
            if (sowing.Wild > 0 && _chance.Next() > float.Lerp(1, Wildness(foot), sowing.Wild)) continue;

            var scale = _chance.Range(sowing.Size.X, sowing.Size.Y);
            var plant = new Plant(PickSprite(sowing, foot), foot, scale, sowing);
            if (CanStand(plant, home)) (plant.Room > 0 ? _standing : _decals).Add(plant);
        }
    }

    /// <summary>Half are chosen by the place, so that like grows beside like.</summary>
    private Sprite PickSprite(Sowing sowing, Vector2 foot) => sowing.Block > 0 || _chance.Next() < 0.5f
        ? _chance.Pick(sowing.Sprites)
        : sowing.Sprites[(int)(Ramp(landscape.Noise.At(foot / -4), -0.6f, 0.6f) * 0.999f * sowing.Sprites.Length)];

    private float Wildness(Vector2 point)
    {
        var unevenness = landscape.Noise.At(point / 2.2f);
        var frame = Ramp(LevelFrame.Outness(point + Crown) + 0.14f * unevenness, 0.64f, 0.97f);
        var clump = 0.75f * Ramp(unevenness, 0.08f, 0.4f);
        return MathF.Max(frame * frame, clump) * Ramp(_fromRoads.At(point), 0.4f, OpenCountry);
    }

    private bool CanStand(Plant plant, Region? home)
    {
        foreach (var region in _regions)
            if (Covers(region, home) && region.IsBare(plant.Foot)) return false;
        if (plant.Room == 0) return landscape.Yards.Field.At(plant.Foot) > 0 && !HidesAnything(plant.Body, home);

        foreach (var room in clearings.Rooms)
            if (room.Overlaps(plant.Body)) return false;
        foreach (var other in _standing)
        {
            // The ground is seen at a slant, so things may stand closer up the screen than across it.
            var (x, y, room) = (other.Foot.X - plant.Foot.X, 1.6f * (other.Foot.Y - plant.Foot.Y), other.Room + plant.Room);
            if (x * x + y * y < room * room) return false;
        }

        return !HidesAnything(plant.Body, home);
    }

    /// <summary>Whether a region lies over another, or over the open land.</summary>
    private bool Covers(Region region, Region? home) => region != home
        && (region.Surface.Footing != Footing.Firm || Array.IndexOf(_regions, region) > Array.IndexOf(_regions, home));

    private bool HidesAnything(Rect body, Region? home)
    {
        var (across, up) = (MathF.Ceiling(body.Width / Probe), MathF.Ceiling(body.Height / Probe));
        foreach (var region in _regions)
        {
            var isRoad = region.Lines.Count > 0;
            if (region.Surface.Overgrown || (!isRoad && !Covers(region, home))) continue;

            var limit = isRoad || region.Surface.Footing != Footing.Firm ? 0.03f : -Fringe;
            for (var y = 0; y <= up; y++)
            {
                for (var x = 0; x <= across; x++)
                    if (region.Field.At(body.Min + body.Size * new Vector2(x / across, y / up)) < limit) return true;
            }
        }

        return false;
    }
}
