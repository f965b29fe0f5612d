/*
 * Builds the sample scene in code: a camera, a walker and a canvas with a header, move buttons, a
 * drawer of lists and a settings window. Scene creates one Showcase and passes it to the helpers,
 * which store the controls it needs in its fields and attach its methods as handlers. The figures
 * shown are fixed samples or computed from a row's index.
 */
namespace Quorvel.Framework;

/// <summary>A sampler of the kit and a figure, in which the program starts until it has a first scene of its own.</summary>
public static class ShowcaseScene
{
    /// <summary>
    /// Each name serves as both the icon and the object name of a quest row and an item cell, and
    /// its position sets the sample price, progress and count.
    /// </summary>
    private static readonly string[] Goods =
        ["crate", "shield", "hourglass", "grenade", "chest", "gun", "medal", "heart", "gift", "key", "ticket", "trophy"];

    [Scene("Showcase")]
    private static SceneObject Scene()
    {
        // Made first, because the builders write into its fields and bind its methods; its timer
        // reads Repeats and moves Walker, so both must be captured by then.
        var show = new Showcase();
        // The vertical centre stays 470 canvas units from the end at 1, whatever the canvas
        // height; a height of 940 would give 0.5.
        var camera = new Camera
        {
            FocalLength = 888,
            ProjectionCenter = new Vector2(0.5f, 1 - 470 / Theme.CanvasSize.Y),
            Sky = Resources.Load<Picture>("Map/Skybox/Chapter1-1"),
            BackgroundColor = Theme.Row,
        };
        return new SceneObject("Showcase").With(show).With(
            new SceneObject("Camera").With(camera).At(0, 6, -10),
            new SceneObject("Walker").With(new SpriteRenderer(), new Animator("Animators/Monster", "walker/clerk"))
                .At(0, 0, 4).Capture(out show.Walker),
            Ui.Canvas("UI Canvas", 0, Header(show), Moves(show), Drawer(show),
                Settings(show).Inactive().Capture(out show.Settings)));
    }

    /// <summary>
    /// The health bar's fill of 0.8 is set apart from its text, so changing the 840 does not move
    /// the bar.
    /// </summary>
    private static SceneObject Header(Showcase show) => Ui.Screen("Header",
        Ui.Row(
            Ui.Counter("Exp", "exp").Text("8.21 A"),
            Ui.Counter("Gems", "gem").Text("1,250"),
            Ui.Counter("Relics", "relic").Text("64")).Gap(18).Pin(Anchor.TopLeft, 24, -22),
        Ui.Gauge("Health", Theme.Good).Text("840").Set<Image>("Fill", fill => fill.FillAmount = 0.8f)
            .Pin(Anchor.TopLeft, 20, -76),
        Ui.Badge("Level").Text("Lv 24").Pin(Anchor.TopLeft, 432, -76),
        Ui.IconButton("SettingsButton", "gear").With(Ui.AlertDot()).Pin(Anchor.TopRight, -16, -16).OnClick(show.OpenSettings),
        Ui.Title("WalkerName").Width(700).Pin(Anchor.Top, 0, -400).Capture(out show.WalkerName));

    private static SceneObject Moves(Showcase show) => Ui.Screen("Moves",
        Ui.RoundButton("Walk", "zombie", TextIds.ShowcaseWalk).Pin(Anchor.Left, 20, 40).OnClick(show.Walk),
        Ui.RoundButton("Attack", "swords", TextIds.ShowcaseAttack).Pin(Anchor.Left, 20, -70).OnClick(show.Attack),
        Ui.RoundButton("Flinch", "target", TextIds.ShowcaseFlinch).Pin(Anchor.Right, -20, 40).OnClick(show.Flinch),
        Ui.RoundButton("Fall", "skull", TextIds.ShowcaseFall, Theme.Danger).Pin(Anchor.Right, -20, -70).OnClick(show.Fall));

    /// <summary>
    /// Both lists fill the same area, so Items starts inactive to match the Quests tab, which
    /// starts on. Only that tab has a handler: ShowQuests gets its state and switches both lists.
    /// </summary>
    private static SceneObject Drawer(Showcase show) =>
        Ui.Panel("Drawer",
            Ui.List("Quests", [.. Goods.Select(QuestRow)]).Stretch(20, 34, 22, 28).Capture(out show.Quests),
            Ui.GridList("Items", 5, 140, 140, [.. Goods.Select(ItemCell)]).Stretch(20, 34, 22, 28)
                .Inactive().Capture(out show.Items),
            Ui.Tabs("Tabs",
                Ui.Tab("Quests", TextIds.ShowcaseQuests, isOn: true).OnToggle(show.ShowQuests),
                Ui.Tab("Items", TextIds.ShowcaseItems)).Pin(Anchor.TopLeft, 24, 40))
            .DockBottom(400, sides: -4, edge: -24);

    /// <summary>
    /// The first three rows show prices of 18.5, 37 and 92.5 and progress of 0.6, 0.3 and 0.2; only
    /// the first two can be bought.
    /// </summary>
    private static SceneObject QuestRow(string icon, int index) =>
        Ui.Card(icon,
            Ui.Slot("Slot", icon),
            Ui.Column(
                Ui.Heading("Name", TextIds.ShowcaseQuest, 25).Align(Anchor.Left).Height(30),
                Ui.Note("Income", TextIds.ShowcaseIncome),
                Ui.Bar("Progress", amount: 0.6f / (index + 1)).Height(14)).Gap(0).Share(),
            Ui.PriceButton("Price", "coin").Text($"{18.5 * (index * index + 1):0.00} A").Size(200, 68)
                .Set<Button>(button => button.Interactable = index < 2))
            .AsRow(14).Pad(10);

    /// <summary>
    /// Counts run from x1 to x12. AsToggle is given the name of the frame, so the two names change
    /// together.
    /// </summary>
    private static SceneObject ItemCell(string icon, int index) =>
        Ui.Card(icon,
            Ui.Slot("Slot", icon).Stretch(10),
            Ui.Number("Count", 24).Text($"x{index + 1}").Align(Anchor.Right).DockBottom(32, sides: 16, edge: 10),
            Ui.Frame("Selected")).AsToggle("Selected");

    /// <summary>
    /// The slider's starting 0.5 is speed 1 in SetSpeed. The check box starts on, so the walker
    /// goes through its moves without a click.
    /// </summary>
    private static SceneObject Settings(Showcase show) => Ui.Modal("Settings",
        Ui.Window(TextIds.ShowcaseSettings,
            Ui.CloseButton().OnClick(show.CloseSettings),
            Ui.Sentence("Hint", TextIds.ShowcaseHint),
            Ui.SettingRow("Speed", TextIds.ShowcaseSpeed, Ui.Slider("Slider", 0.5f).OnSlide(show.SetSpeed)),
            Ui.TextField("Name", TextIds.ShowcaseName).Set<TextField>(field => field.Changed += show.SetName),
            Ui.CheckBox("Repeat", TextIds.ShowcaseRepeat, isOn: true).Capture(out show.Repeats),
            Ui.Divider(),
            Ui.Row(
                Ui.Button("Attack", TextIds.ShowcaseAttack).OnClick(show.Attack),
                Ui.Button("Done", TextIds.ShowcaseDone, Theme.Primary).OnClick(show.CloseSettings))));
}
