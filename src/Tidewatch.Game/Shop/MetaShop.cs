namespace Shop;

using Level;
using Map;
using Profile;
using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>
/// Turns stars into coins and coins into upgrades. A purchase is saved at once. The coins that opening the shop makes from
/// stars are not: until a save carries them, the saved game keeps the stars, and the next opening makes the same coins again.
/// </summary>
public sealed class MetaShop : Component, IChecked
{
    public const int StarsPerCoin = 6;

    /// <summary>
    /// How long the buy button rests after a purchase while the next level takes its place, so that a quick second click,
    /// meant for the level just bought, buys nothing. About the longest gap between the clicks of a double click.
    /// </summary>
    private const float RestSeconds = 0.5f;

    /// <summary>The line of the helicopter, whose bought level also sizes the airdrop's crates.</summary>
    public const string Heli = "MetaHeli";

    public static readonly IReadOnlyList<string> ResNames =
    [
        "MetaMedic", "MetaDog", "MetaRescuer", "MetaFireman", "MetaPoliceman", "MetaDozer",
        Heli, "MetaSign", "MetaShip", "MetaTruck", "MetaRanger",
    ];

    private static readonly PerRun<MetaShop?> _instance = new();

    // Parts of the window that a designer may note. The rescuer panel fills them through references of its own.
    [Designer] public SceneObject[] _positions = [];
    [Designer] public Label? _rescuerName;
    [Designer] public Label? _activeSkillName;
    [Designer] public Label? _skillDescription;
    [Designer] public Image? _skillIcon;

    [Designer(Required = true)] private StarCount _starCount = null!;
    [Designer(Required = true)] private SceneObject _window = null!;
    [Designer] private string[] _titles = [];
    [Designer(Required = true)] private Label _title = null!;
    [Designer(Required = true)] private Label _name = null!;
    [Designer(Required = true)] private Label _desc = null!;
    [Designer(Required = true)] private Label _price = null!;
    [Designer] private MetaItemPrice[] prices = [];
    [Designer(Required = true)] private Button _button = null!;
    [Designer] private MetaItem[] _items = [];
    [Designer] private MetaShopTutorial? tutor;
    [Designer(Required = true)] private UpgradeController _controller = null!;

    /// <summary>Takes the buy button's place for a level that the player has.</summary>
    [Designer] private SceneObject? _ownedMark;

    /// <summary>Switched on anew by each purchase.</summary>
    [Designer] private SceneObject? _fanfare;

    private MetaItemPrice? _currentUpgrade;
    private Routine? _rest;

    /// <summary>The shop that was opened last.</summary>
    public static MetaShop? Instance => _instance.Value.OrNull();

    /// <summary>Whether the shop has opened its doors to the active player.</summary>
    public static bool IsUnlocked => TidewatchPlayerProfile.Active.HasWon("Level 3");

    /// <summary>Shows a level and prepares its purchase.</summary>
    public MetaItemType CurrentType
    {
        set
        {
            _currentUpgrade = prices[(int)value];
            _title.Text = Texts.Get(TitleKey(value));
            _name.Text = Texts.Get(NameKey(value));
            _desc.Text = Texts.Get(DescriptionKey(value));
            _price.Text = $"{Texts.Get("META_PRICE")}: {_currentUpgrade.price}";
            _button.Interactable = !IsResting && IsAffordable(_currentUpgrade);
            _button.SceneObject.SetActive(value.IsNextToBuy);
            _price.SceneObject.SetActive(value.IsNextToBuy);
            _ownedMark?.SetActive(value.LevelsBought >= value.Rank);
        }
    }

    private bool IsResting => _rest is { IsRunning: true };

    /// <summary>Buys the level on display, if it is the next of its line and the coins cover it.</summary>
    [Callable]
    public void BuyUpgrade()
    {
        if (tutor?.IsAt(MetaShopTutorial.ReadStep) == true) return;
        if (IsResting || _currentUpgrade is not { type: var type } upgrade || !type.IsNextToBuy || !IsAffordable(upgrade)) return;
        if (tutor?.IsAt(MetaShopTutorial.BuyStep) == true) tutor.Step4();

        TidewatchPlayerProfile.Active.MetaMoney -= upgrade.price;
        ResourceMarket.SavePersistentResource(type.Counter, type.Rank);
        TidewatchPlayerProfile.Save();
        _rest = StartRoutine(Rest());

        _starCount.UpdateDisplay();
        foreach (var item in _items)
            if (item.Offers(type)) item.ShowActiveSprite();
        CurrentType = type.Rank < MetaLines.Levels ? type + 1 : type;
        _controller.UpdateView();
        _fanfare?.SetActive(false);
        _fanfare?.SetActive(true);
    }

    [Callable]
    public void MoveWindow(bool show) => _window.SetActive(show);

    public void Check(ContentCheck check)
    {
        var types = Enum.GetValues<MetaItemType>();
        if (!prices.Select(record => record.type).SequenceEqual(types))
            check.Fault(this, nameof(prices), "needs every upgrade once, in order");
        if (_titles.Length != ResNames.Count)
        {
            check.Fault(this, nameof(_titles), "needs one stem for each line");
            return;
        }

        foreach (var key in types.SelectMany(type => new[] { TitleKey(type), NameKey(type), DescriptionKey(type) }).Distinct())
            if (LocalizationRule.CheckKey(key, check) is { } fault) check.Fault(this, nameof(_titles), fault);
    }

    protected override void OnEnable()
    {
        _instance.Value = this;
        var profile = TidewatchPlayerProfile.Active;
        profile.MetaMoney += profile.Stars / StarsPerCoin;
        profile.Stars %= StarsPerCoin;
    }

    protected override void OnDisable()
    {
        MoveWindow(false);
        _fanfare?.SetActive(false);
    }

    private static bool IsAffordable(MetaItemPrice upgrade) => TidewatchPlayerProfile.Active.MetaMoney >= upgrade.price;

    private IEnumerator<Wait> Rest()
    {
        yield return Wait.RealSeconds(RestSeconds);
        _button.Interactable = _currentUpgrade is { } upgrade && IsAffordable(upgrade);
    }

    private static string NameKey(MetaItemType type) => $"{type}_NAME";

    private static string DescriptionKey(MetaItemType type) => $"{type}_DESC";

    private string TitleKey(MetaItemType type) => $"{_titles[type.Line]}_TITLE";
}
