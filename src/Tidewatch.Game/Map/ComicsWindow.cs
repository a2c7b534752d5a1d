/*
 * Looks for a due comic when created and on each LevelUnlockEvent, and plays the first in list
 * order whose level is won and whose persistent counter still allows a showing. Show puts up the
 * first frame, and NextComicsFrame turns the pages and hides the panel after the last. The
 * counter's name stays in _comicsAfterLevel, by which NextComicsFrame knows the finale and brings
 * up the congratulation. FillComics only adds to the list and plays nothing.
 */
namespace Map;

using Level;
using Profile;
using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Common.Localization;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;
using Windows;

/// <summary>Plays the first comic that is due, page by page. It stays out of the stack of windows.</summary>
public sealed class ComicsWindow : Window
{
    /// <summary>The counter of the first map's finale, which plays once more on the second map.</summary>
    private const string Finale = "comicsLevel 50";

    [Designer(Required = true)] private Image _comicsImage = null!;
    [Designer(Required = true)] private Label _text = null!;
    [Designer] private List<Comics> _comicses = [];
    [Designer] private bool isCEpart;
    [Designer] private SceneObject? congratulation;
    [Designer] private AudioData? congratulationSound;

    // To fill comics
    [Designer] private int _comicsFillNumber;
    private int _comicsFrameIndex;
    private ComicsFrame[] _comicsFrames = [];
    private string _comicsAfterLevel = "";

    public void OnLevelUnlock(LevelUnlockEvent e)
    {
        foreach (var comics in _comicses)
        {
            var gate = comics.ShowAfterLevel;
            // A comic without a gate needs no win and is counted under plain "comics".
            if (gate != "" && !TidewatchPlayerProfile.Active.HasWon(gate)) continue;

            _comicsAfterLevel = "comics" + gate;
            var showings = ResourceMarket.GetPersistentResource(_comicsAfterLevel);
            // A strip normally plays only at count 0. With isCEpart set the finale also plays at
            // 1: a count of 1 from the first map passes and becomes 2, which stops it from then
            // on.
            if (showings > (isCEpart && _comicsAfterLevel == Finale ? 1 : 0)) continue;

            Show(comics.ComicsFrames);
            // Counted at the start, so a strip that is broken off does not come again.
            ResourceMarket.SavePersistentResource(_comicsAfterLevel, showings + 1);
            // One strip for each event; any other that is due waits for the next event or the next
            // creation of the window.
            return;
        }
    }

    public void Show(int index) => Show(_comicses[index].ComicsFrames);

    public void Show(ComicsFrame[] frames)
    {
        (_comicsFrames, _comicsFrameIndex) = (frames, 0);
        _window.SetActive(true);
        ShowCurrentComicsFrame();
        BlackRect.Instance?.Show();
    }

    public void ShowCurrentComicsFrame()
    {
        // With no frame at this index, as in an empty strip, the picture and caption stay as they
        // are.
        if (_comicsFrames.ElementAtOrDefault(_comicsFrameIndex) is not { } frame) return;

        _comicsImage.Sprite = frame.Sprite;
        if (frame.LocalizationKey != "") _text.Text = Texts.Get(frame.LocalizationKey);
        // Loads the next page's picture ahead of the turn. After the last page there is none, and
        // nothing happens.
        _comicsFrames.ElementAtOrDefault(_comicsFrameIndex + 1)?.Sprite?.Preload();
    }

    [Callable]
    public void NextComicsFrame()
    {
        // Of three frames, the first two calls show indexes 1 and 2, and the third closes the
        // strip.
        if (++_comicsFrameIndex < _comicsFrames.Length)
        {
            ShowCurrentComicsFrame();
            return;
        }

        _window.SetActive(false);
        if (_comicsAfterLevel == Finale && congratulation is not null)
        {
            congratulation.SetActive(true);
            congratulationSound?.Play();
        }

        BlackRect.Instance?.Hide();
    }

    /// <summary>A makers' action, "Fill Comics": appends a comic whose pages the writers' text sheet lists.</summary>
    public void FillComics()
    {
        // A missing sheet leaves the list unchanged. A sheet without matching ids still appends a
        // comic, with no frames.
        if (ComicsSheet.Read(Path.Combine(Folders.Data, "gameText.csv"), _comicsFillNumber) is not { } comics) return;

        _comicses.Add(comics);
        Log.Info($"Cutscene {_comicsFillNumber} filled with frames: {comics.ComicsFrames.Length}");
    }

    protected override void OnCreate()
    {
        this.ListenUntilDestroyed<LevelUnlockEvent>(OnLevelUnlock);
        // Looks once without waiting for an event, so that a comic already due plays as soon as
        // the window is created. The handler reads nothing from the event, so an empty one will
        // do.
        OnLevelUnlock(new LevelUnlockEvent());
    }
}
