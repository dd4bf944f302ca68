/*
 * Draws one row of the lab's study list. BuffUI creates a row per study and calls SetData, which
 * looks up the study by index, then its buff, and fills the labels for the level that
 * BuffUI.ShownLevel gives. BuffUI.Refresh calls SetData again on the same rows after a level
 * changes. A click passes tableId to the action given to SetData.
 */
using System.Globalization;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Growth;

/// <summary>One study of the lab's list: its icon, level, name and what it does at that level.</summary>
public sealed class BuffUIData : Button
{
    public const float RowHeight = 96;

    private const float IconSize = 64;

    public BuffUIData()
    {
        (Skin, Height, Padding) = (Theme.Art("card"), RowHeight, new Insets(14, 8, 16, 8));
        var medallion = new Medallion(null, IconSize) { icon.Sized(IconSize * 0.8f, IconSize * 0.8f).At(Anchor.Center) };
        var face = new Widget { medallion.At(Anchor.Top), buffLvTxt.At(Anchor.Bottom) }.Sized(IconSize + 12, RowHeight - 16);
        // Reads clickAction and tableId at the moment of the click, so one handler is enough
        // however often the row is refilled.
        Clicked += () => clickAction?.Invoke(tableId);
        Add(new Row(Theme.Gap)
        {
            face,
            new Column(2) { buffNameTxt, buffDecTxt }.Growing().At(Anchor.AlongMiddle),
        });
        // Both marks share one corner; SetData shows at most one, as choice_list can't be 1 and 2
        // at once.
        Add(choiceObj.At(Anchor.TopRight, x: -6, y: -6));
        Add(newObj.At(Anchor.TopRight, x: -6, y: -6));
    }

    private Action<int>? clickAction;

    public Picture icon { get; } = new();

    public Label buffLvTxt { get; } = new Label("", Theme.OnDark with { Size = 15, Outline = Theme.Ink }, Anchor.Center).OnOneLine();

    public Label buffNameTxt { get; } = new Label("", Theme.Heading, Anchor.Left).OnOneLine();

    public Label buffDecTxt { get; } = new("", Theme.Body with { Size = 16, Color = Theme.FadedInk });

    public Button clickBtn => this;

    /// <summary>The table's marks: a study worth starting with, and a new one.</summary>
    public Picture choiceObj { get; } = new Picture("Lab/choice").Sized(30, 30).Hidden();

    public Picture newObj { get; } = new Picture("Lab/new").Sized(30, 30).Hidden();

    /// <summary>The row's lab index.</summary>
    public int tableId { get; private set; }

    /// <summary>The row is the one in the details.</summary>
    public bool Selected
    {
        get;
        set
        {
            field = value;
            Skin = Theme.Art(value ? "tile" : "card");
        }
    }

    public void SetData(string _tableId, Action<int> action)
    {
        tableId = int.Parse(_tableId, CultureInfo.InvariantCulture);
        if (GD.VilageLab.Get(tableId) is not { } study)
            return;

        choiceObj.Active = study.choice_list == 1;
        newObj.Active = study.choice_list == 2;
        if (Common.buff.GetBuffDataInfo(study.buff_ID) is not { } buff)
            return;

        int level = BuffUI.ShownLevel(study, buff);
        buffLvTxt.Text = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        buffNameTxt.Text = Common.GetText(study.name);
        // Effect leaves out the buff's starting value: with LvUp_Increase 0.05 and level 3 the
        // text is formatted with 0.15.
        buffDecTxt.Text = Common.FormatText(study.Description, BuffUI.Effect(buff, level));
        icon.Art = IconManager.Instance.GetLabIcon(study.Lab_ID);

        // Set last, so a new row whose study or buff is missing has no action and ignores clicks.
        clickAction = action;
    }
}
