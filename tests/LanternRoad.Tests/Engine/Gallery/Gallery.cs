/*
 * Builds one window that holds the toolkit's widgets, for tests that draw it, measure its text or
 * count its allocations. The constructor makes the list first and then the window, with Lists on
 * the left and Details on the right; Details in turn calls Portrait and Controls. The parts that
 * tests work by hand, such as the hero, the list and the text field, are exposed as properties.
 * The list gets its cells from NewCell and FillCell, and its length from the test, through Refill.
 */
namespace LanternRoad.Tests.Engine;

/// <summary>Every widget of the toolkit in one window, in both languages, around a hero.</summary>
internal sealed class Gallery : Canvas
{
    /// <summary>
    /// A content folder of the tests' own, which supplies the icons; the pictures given by name
    /// below don't come through it.
    /// </summary>
    private static readonly Content Fixtures = new(Repository.PathOf("tests/LanternRoad.Tests/Fixtures"));
    private static readonly Color[] Grades = [Color.Hex(0xF2B544), Color.Hex(0xA678DC), Color.Hex(0x58B0C4), Color.Hex(0xA09AB0)];

    private readonly Atlas icons = Fixtures.Get<Atlas>("Gallery");

    public Gallery()
    {
        // Made here and not in an initialiser, because FillCell is an instance method, and before
        // the window, because Lists puts it there. Five cells of 84 with four gaps of 10 take 460
        // of the column's 508. The cell length must agree with the size in NewCell.
        List = new RecyclingList<IconFrame>(NewCell, FillCell, cellLength: 84) { Lanes = 5, Gap = 10, Padding = Theme.Gap };
        Add(new Picture("Logo/night"));
        Add(new Window("Gallery · 전시실", onClose: () => { })
        {
            new Row(Theme.WideGap) { Lists().Sized(width: 508), Details().Growing() }.Growing(),
        });
    }

    /// <summary>
    /// The negative width mirrors the figure.
    /// </summary>
    public Puppet Hero { get; } = new("Character/Hero/bulti") { Position = new Vector3(-0.15f, 0, 0), Scale = new Vector2(-1, 1) };
    public RecyclingList<IconFrame> List { get; }
    public TextField Field { get; } = new("Your name · 이름");
    public Button Confirm { get; } = Button.Primary("Level Up");

    private Column Lists() => new()
    {
        new Heading("Travelling Deck") { new Label("Power 1,284,500", Theme.Strong with { Color = Theme.Lacquer }) },
        new Row(justify: 0.5f, gap: 26)
        {
            Button.Round(icons[0], size: 64),
            new Medallion(icons[1], 64),
            new Medallion(icons[2], 64)
            {
                new Picture(Theme.Art("medallion")) { Margin = -13, Tint = Theme.Veil, Amount = 0.35f, Reveal = Reveal.Clockwise },
            },
            new Picture(icons[3]) { Width = 56, Amount = 0.6f, Reveal = Reveal.FromBottom },
            new IconFrame(icons[2], 64) { Opacity = 0.4f },
        }.Skinned("tray").Padded(16),
        new Column(gap: 0)
        {
            new Tabs(["All 40", "Stone", "Pine", "불씨", "물결"]),
            List.Skinned("well").Growing(),
        }.Growing(),
    };

    private Column Details() => new()
    {
        new Row(Theme.WideGap)
        {
            // A plain widget, so that the name lies over the portrait instead of beside it.
            new Widget
            {
                Portrait().At(Anchor.Fill, 8, 8),
                new Label("Bulti · 불티", Theme.OnScenery).At(Anchor.Top, y: 12),
            }.Skinned("tray").Sized(280, 296),
            Controls().Growing(),
        },
        new Heading("Skills · 기술"),
        new ScrollView
        {
            new Column(Theme.SmallGap)
            {
                // These labels cover what text can hold: colour tags, an inline sprite taken from
                // the icons, and Korean and English long enough to wrap.
                new Label("Cinder Waltz", Theme.Heading with { Color = Theme.Lacquer }),
                new Label("Sweeps a crescent of fire through the front row for <color=#B5302E>340% attack</color> and leaves foes burning. "
                    + "Costs <sprite index=1> 42.5K.") { Sprites = icons },
                new Label("불꽃 초승달을 휘둘러 앞줄의 적에게 <color=#B5302E>공격력의 340%</color>만큼 피해를 주고, 4초 동안 불태웁니다. "
                    + "<color=#26764A>다음 레벨: 365%</color>"),
                new Label("The flame remembers every step of the dance, and so will they.", Theme.Caption),
            },
        }.Skinned("card").Padded(new Insets(16, 10, 8, 10)).Growing(),
        new Footer
        {
            Disabled(Button.Primary("Awaken")).Growing(),
            Button.Secondary("장비 바꾸기").Growing(),
            Confirm.Growing(),
        },
    };

    private WorldView Portrait()
    {
        var view = new WorldView(zoom: 0.9f, ground: 0.93f)
        {
            new Sprite("Logo/night") { Position = new Vector3(-4.2f, 3, 1), Scale = new Vector2(0.45f) },
            Hero,
        };
        // Set in a statement of its own because the braces above list children, and C# doesn't let
        // one initialiser hold both children and properties.
        view.Clips = true;
        return view;
    }

    private Column Controls() => new(gap: 8)
    {
        Field,
        new Gauge(0.72f),
        new Grid(columns: 2, Theme.SmallGap)
        {
            Stat(0, "Attack", "8,420"),
            Stat(1, "체력", "52.1K"),
            Stat(2, "Critical", "34%"),
            Stat(3, "치명타 피해", "210%"),
        },
        new Slider { Value = 0.4f },
        new Grid(columns: 2)
        {
            On(Toggle.Switch("Music")), Toggle.Switch("효과음"),
            On(Toggle.Check("한국어")), Toggle.Check("English"),
        },
    };

    /// <summary>
    /// The icon is an index into the gallery's atlas, so the atlas needs at least four pictures for
    /// the calls above.
    /// </summary>
    private Row Stat(int icon, string name, string value) => new Row(gap: 8)
    {
        new Picture(icons[icon]),
        new Column(gap: -2) { new Label(name, Theme.Caption), new Label(value, Theme.Strong) },
    }.Skinned("tile").Padded(new Insets(8, 5));

    /// <summary>
    /// Makes an empty cell; its label must stay, since FillCell looks it up and relies on finding
    /// it.
    /// </summary>
    private static IconFrame NewCell() =>
        new(size: 84) { new Label(style: Theme.OnScenery with { Size = 14 }).At(Anchor.BottomRight, 7, 5) };

    /// <summary>
    /// Cells are reused for other positions, so everything that varies must be set here each time.
    /// Position 17 gets grade 17 / 4 % 4 = 0, the first colour, and "Lv 31". With the 40 cells that
    /// the tests ask for, the last level is 9.
    /// </summary>
    private void FillCell(IconFrame cell, int position)
    {
        cell.Tint = Grades[position / 4 % Grades.Length];
        cell.Icon.Art = icons[position % icons.Names.Count];
        cell.GetBelow<Label>()!.Text = $"Lv {48 - position}";
    }

    /// <summary>
    /// Changes the button and hands it back, so that it can be written in place in a list of
    /// children.
    /// </summary>
    private static Button Disabled(Button button)
    {
        button.Interactable = false;
        return button;
    }

    private static Toggle On(Toggle toggle)
    {
        toggle.IsOn = true;
        return toggle;
    }
}
