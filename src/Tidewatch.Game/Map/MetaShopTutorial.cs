/*
 * Leads through the shop by a counter, _step, which the text, the arrows and the locked controls
 * follow. OnEnable gives the coin, enters step 1 and hooks NextStep to the upgrade buttons.
 * NextButton moves on from the other steps, while step 2 waits for a click on an upgrade. Going
 * past step 5 calls Finish, which gives the exits back and unhooks the buttons. The stored counter
 * is set at the start, so neither the coin nor the tutorial comes twice.
 */
namespace Map;

using Level;
using Main;
using Profile;
using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Shop;
using Windows;

/// <summary>
/// Gives the player a coin on the first visit to the shop, and leads through spending it. It must be enabled before the
/// cards are created, so that a card's click ends the choosing before the card selects a line, which would end it again.
/// </summary>
public sealed class MetaShopTutorial : Component, IBackKeyBlocker
{
    public const int ChooseStep = 2;
    public const int ReadStep = 3;
    public const int BuyStep = 4;
    private const int LastStep = 5;
    private const string ShownCounter = "ShopTut";

    // Places in the shop that a designer may note. The steps go by none of them.
    [Designer] public SceneObject? _choosenUpgradeWindow;
    [Designer] public Window? metaWindow;
    [Designer] public SceneObject? rescuerTransform;
    [Designer] public SceneObject? rescuerPlace0;
    [Designer] public SceneObject? rescuerPlace1;
    [Designer] public EscapeButton? escapeButton;

    [Designer(Required = true)] private Label text = null!;

    /// <summary>One for each step.</summary>
    [Designer] private SceneObject[] arrows = [];
    [Designer(Required = true)] private SceneObject window = null!;
    [Designer] private MetaMapTutorial? tutorMap;
    [Designer(Required = true)] private SceneObject exitButton = null!;
    [Designer(Required = true)] private SceneObject buyWindowExitButton = null!;
    [Designer(Required = true)] private Button _upgradeButton = null!;
    [Designer] private List<Button> upgradeButtons = [];
    [Designer] private List<SceneObject> upgradeArrows = [];
    [Designer(Required = true)] private SceneObject tutorButton = null!;
    /// <summary>
    /// Says whether NextButton may move on, not whether a click has happened: false before the
    /// start and while an upgrade is to be chosen.
    /// </summary>
    private bool _isPanelClicked;
    private int _step;

    public bool IsTutorialEnabled { get; private set; }

    public int Step => _step;

    bool IBackKeyBlocker.BlocksBackKey => IsTutorialEnabled;

    public bool IsAt(int step) => IsTutorialEnabled && _step == step;

    public void NextStep()
    {
        // From step 5 this gives 6, which passes and goes on to Finish; Finish makes it 7, so a
        // later call returns here. IsTutorialEnabled is not looked at.
        if (++_step > LastStep + 1) return;

        var isChoosing = _step == ChooseStep;
        // OnEnable switched these off, so that no upgrade can be clicked before the step that asks
        // for it.
        if (isChoosing) upgradeButtons.ForEach(button => button.Interactable = true);
        upgradeArrows.ForEach(arrow => arrow.SetActive(isChoosing));
        tutorButton.SetActive(!isChoosing);
        if (_step > LastStep)
        {
            Finish();
            return;
        }

        _isPanelClicked = !isChoosing;
        AllowLeaving(false);
        ShowText(_step);
        SetActiveArrow();
    }

    [Callable]
    public void NextButton()
    {
        if (_isPanelClicked && IsTutorialEnabled) NextStep();
    }

    public void Step2() => NextStep();

    public void Step4() => NextStep();

    [Callable]
    public void Step5()
    {
        ShowText(LastStep);
        Finish();
    }

    public void Finish()
    {
        // Moves on so that SetActiveArrow no longer matches the current step. Step5 can end the
        // tutorial at step 5, where the fifth arrow would stay on without this.
        _step++;
        IsTutorialEnabled = false;
        window.SetActive(false);
        SetActiveArrow();
        AllowLeaving(true);
        upgradeButtons.ForEach(button => button.OnClick.Remove(NextStep));
    }

    public void SetActiveArrow()
    {
        // Steps count from 1 and the array from 0, so step 3 shows arrows[2].
        for (var i = 0; i < arrows.Length; i++) arrows[i].SetActive(_step == i + 1);
    }

    protected override void OnEnable()
    {
        // Done first, so that the map's hint goes even when the shop's tutorial does not run.
        tutorMap?.Deactivate();
        if (!MetaShop.IsUnlocked || ResourceMarket.HavePersistentResource(ShownCounter, 1)) return;

        ResourceMarket.SavePersistentResource(ShownCounter, 1);
        TidewatchPlayerProfile.Active.MetaMoney++;
        IsTutorialEnabled = true;
        window.SetActive(true);
        NextStep();
        foreach (var button in upgradeButtons)
        {
            button.OnClick.Add(NextStep);
            button.Interactable = false;
        }
    }

    private void ShowText(int step) => text.Text = Texts.Get($"meta_t{step}");

    private void AllowLeaving(bool allow)
    {
        exitButton.SetActive(allow);
        buyWindowExitButton.SetActive(allow);
        _upgradeButton.Enabled = allow;
    }
}
