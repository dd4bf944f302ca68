/*
 * Builds the preview scene's controls and ties them to the handlers in the rest of the class.
 * OnCreated calls BuildCanvas, which sets up the id field, the panel of steppers, the arrows and
 * the strike buttons. The controls only store choices or forward clicks: the steppers write the
 * level, force and grade that CallCharacter reads when a hero is next shown. The canvas has to
 * exist before that, because ShowSkills switches the buttons that Strikes puts into SkillButton.
 */
namespace LanternRoad.Client.Battle;

public sealed partial class taviManager
{
    public const string Folder = "Preview";

    /// <summary>
    /// Sizes the button, name and icon arrays alike, so one index serves all three. ShowSkills
    /// takes no more than this many keys from a hero's row; a fourth would get no button.
    /// </summary>
    private const int Skills = 3;
    private const float PanelWidth = 372;
    private const float StrikeSize = 76;
    private const float ArrowSize = 64;

    /// <summary>As many tiers as a hero can rise.</summary>
    private const int MostExtraGrade = 5;

    /// <summary>The stats read-out; until a hero is shown, how to show one.</summary>
    public Label StateStr { get; } = Label.For("UI_PREVIEW_HOW", Theme.Body with { Size = 16 });

    /// <summary>The table id of the hero to show.</summary>
    public TextField IdField { get; } = new TextField("UI_PREVIEW_ID_HINT", maxLength: 9).Named(nameof(IdField));

    /// <summary>A button for each of the hero's skills, shown only for a skill that he has.</summary>
    public Widget[] SkillButton { get; } = new Widget[Skills];

    /// <summary>The key of each skill, under its button.</summary>
    public Label[] SkillName { get; } = [.. Enumerable.Range(0, Skills).Select(_ => Caption())];

    /// <summary>
    /// Created once and kept, so that ShowSkills can swap the art inside a button that already
    /// stands on the canvas.
    /// </summary>
    public Picture[] SkillIcon { get; } = [.. Enumerable.Range(0, Skills).Select(_ => new Picture())];

    private static Art Art(string name) => Host.Current.Content.Get<Art>($"{Folder}/{name}");

    private static Label Caption(string text = "") => new(text, Theme.OnScenery with { Size = 15 }, Anchor.Center) { Wraps = false };

    /// <summary>
    /// Meant to run once: each run subscribes to IdField again and replaces the buttons in
    /// SkillButton.
    /// </summary>
    private Canvas BuildCanvas()
    {
        IdField.Changed += Input_CharIdChang;
        IdField.Submitted += typed =>
        {
            // Takes the submitted text before showing the hero. Text that is no whole number
            // leaves CharIdx alone, so the last valid id is shown.
            Input_CharIdChang(typed);
            OnClick_CharacterChange();
        };

        return new Canvas("Canvas")
        {
            Panel().At(Anchor.TopLeft, 16, 16),
            RoundButton(Art("scenery"), "UI_PREVIEW_SCENERY", OnClick_BackGroundChange).At(Anchor.TopRight, 20, 16),
            Arrows().At(Anchor.BottomLeft, 20, 14),
            Strikes().At(Anchor.BottomRight, 20, 14),
        };
    }

    /// <summary>
    /// A stepper changes nothing on the hero already standing there; the new figures count from the
    /// next Show. Level 10 with force 3, for example, gives the stats of level 12.
    /// </summary>
    private Widget Panel() => new Column(Theme.Gap)
    {
        new Heading("UI_PREVIEW_TITLE"),
        new Row(Theme.SmallGap)
        {
            IdField.Growing(),
            Button.Primary("UI_PREVIEW_SHOW", OnClick_CharacterChange).Named("Show").Sized(112, Theme.ControlHeight),
        },
        new Stepper("UI_PREVIEW_PICK_LEVEL", 1, Global.CharacterMaxLevel, () => NowCharLevel, value => NowCharLevel = value),
        new Stepper("UI_PREVIEW_PICK_FORCE", 1, Global.CharacterMaxLevel, () => NowCharForce, value => NowCharForce = value),
        new Stepper("UI_PREVIEW_PICK_GRADE", 0, MostExtraGrade, () => NowCharGrade, value => NowCharGrade = value),
        new Widget { StateStr }.Skinned("well").Padded(new Insets(16, 10)),
    }.Skinned("card").Padded(new Insets(20, 16)).Sized(PanelWidth);

    /// <summary>Held down, each walks or runs that way; with the keyboard the arrows walk, and with shift they run.</summary>
    private Widget Arrows()
    {
        var buttons = new Row(Theme.SmallGap);
        // Each number is the KeyType that its button sets while held: the size picks walk or run,
        // the sign the direction. So -2 gets the run picture, mirrored by a scale of -1, and
        // releasing sets KeyType back to 0.
        foreach (int type in (int[])[-2, -1, 1, 2])
        {
            var medallion = new Medallion(Art(Math.Abs(type) == 2 ? "run" : "walk"), ArrowSize);
            medallion.Icon.Scale = new Vector2(Math.Sign(type), 1);
            var button = new Button { medallion }.Sized(ArrowSize, ArrowSize).Named($"Move{type}");
            button.Pressed += () => KeyDown_Move(type);
            button.Released += KeyUp_Move;
            buttons.Add(button);
        }

        return new Column(4) { buttons, Caption(Host.Current.Translate("UI_PREVIEW_KEYS")).Sized(height: 22) };
    }

    private Widget Strikes()
    {
        var row = new Row(Theme.Gap) { Strike(Art("attack"), Caption(Host.Current.Translate("UI_PREVIEW_ATTACK_BUTTON")), -1) };
        // Passing i as an argument gives each click handler its own number; a lambda written in
        // this loop would share one i, which ends at 3. What is stored is the whole column, so a
        // button and its caption show and hide together.
        for (int i = 0; i < Skills; i++)
            row.Add(SkillButton[i] = Strike(SkillIcon[i], SkillName[i], i).Hidden());

        return row;
    }

    private Widget Strike(Art icon, Label name, int index) => Strike(new Picture(icon), name, index);

    private Widget Strike(Picture icon, Label name, int index) => new Column(4)
    {
        new Button(() => OnClick_SkillButton(index)) { icon.Padded(6), new Picture(HudArt.Get("ring")) }
            .Named($"Strike{index}").Sized(StrikeSize, StrikeSize).At(Anchor.Top),
        name.Sized(height: 22),
    };

    private static Widget RoundButton(Art icon, string key, Action onClick) => new Column(4)
    {
        Button.Round(icon, onClick, size: ArrowSize).Named(key).At(Anchor.Top),
        Caption(Host.Current.Translate(key)).Sized(height: 22),
    };

    /// <summary>A number that the player sets with a button on either side.</summary>
    private sealed class Stepper : Row
    {
        private readonly Label shown = new("", Theme.Strong, Anchor.Center) { Wraps = false };

        /// <summary>
        /// Keeps no number of its own: value reads the scene's property and change writes it. The
        /// label is refreshed only here and after a press of either button, so a change made
        /// elsewhere would not appear until then.
        /// </summary>
        public Stepper(string key, int least, int most, Func<int> value, Action<int> change)
            : base(Theme.SmallGap)
        {
            Height = 40;
            Add(Label.For(key, Theme.Strong).OnOneLine().Growing());
            Add(Step("−", -1));
            Add(new Widget { shown }.Skinned("well").Sized(72));
            Add(Step("+", 1));
            Show();

            Button Step(string sign, int by) => new Button(() =>
            {
                // Stops at the ends instead of wrapping: with a range of 0 to 5, "+" at 5 computes
                // 6 and writes 5 again.
                change(Math.Clamp(value() + by, least, most));
                Show();
            })
            {
                new Label(sign, Theme.Strong with { Size = 22 }, Anchor.Center).OnOneLine(),
            }.Skinned("plaque-parchment").Padded(new Insets(4, 0, 4, 4)).Sized(44).Named(key + sign);

            void Show() => shown.Text = $"{value()}";
        }
    }
}
