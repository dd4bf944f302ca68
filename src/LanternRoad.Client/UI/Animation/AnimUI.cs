namespace LanternRoad.Client.UI;

/// <summary>Plays a widget's entry and exit from a table of tweens.</summary>
public sealed class AnimUI(params Anim[] AniTable) : Component
{
    // There is one for all rows: of several that name something to switch off, the last decides.
    private Node? Target;

    /// <summary>Above 0, the seconds after appearing at which the exit plays by itself.</summary>
    public float AutoDisabled { get; init; }

    /// <summary>Whether the alpha kinds fade the widget with all that is in it, instead of only its own picture.</summary>
    public bool HasOpacityGroup { get; init; }

    private Graphic tarImage => (Graphic)Node;

    /// <summary>The little jump with which a popup appears.</summary>
    public static AnimUI PopIn() =>
        new(new Anim(AnimType.SCALEIN, 0.18f) { From = new Vector3(0.9f), To = Vector3.One, TweenType = Ease.OutBack });

    /// <summary>Plays the exit. That hides the widget only if one of its rows says so.</summary>
    public void SetDisable() => PlayRows(entering: false);

    public void Complete() => Target?.Active = false;

    public void SetAlpha(float value) => tarImage.Tint = tarImage.Tint.WithAlpha(value);

    protected override void OnShown()
    {
        Target = null;
        if (AutoDisabled > 0)
            After(AutoDisabled, SetDisable);

        PlayRows(entering: true);
    }

    private void PlayRows(bool entering)
    {
        foreach (var row in AniTable)
        {
            if (row.AniType == AnimType.NONE || int.IsOddInteger((int)row.AniType) != entering)
                continue;

            var tween = Play(row).Delayed(row.DelayTime).Eased(row.TweenType);
            if (row.Deactive is null)
                continue;

            Target = row.Deactive;
            tween.OnComplete(Complete);
        }
    }

    private Tween Play(Anim row)
    {
        switch (row.AniType)
        {
            case AnimType.MOVEIN or AnimType.MOVEOUT:
                Node.Position = row.From with { Z = Node.Position.Z };
                return Node.MoveTo(row.To, row.DuringTime);
            case AnimType.SCALEIN or AnimType.SCALEOUT:
                Node.Scale = row.From.AsVector2();
                return Node.ScaleTo(row.To.AsVector2(), row.DuringTime);
            case AnimType.ROTATEIN or AnimType.ROTATEOUT:
                Node.Rotation = row.From.Z;
                return Node.RotateTo(row.To.Z, row.DuringTime);
            case AnimType.ALPHAIN or AnimType.ALPHAOUT when HasOpacityGroup:
                return Node.FadeTo(row.Value, row.DuringTime);
            case AnimType.ALPHAIN or AnimType.ALPHAOUT:
                SetAlpha(row.ColorFrom);
                return this.Tween(row.ColorFrom, row.ColorTo, row.DuringTime, SetAlpha);
            default:
                return this.Tween(() => tarImage.Tint.A, row.Value, row.DuringTime, SetAlpha);
        }
    }
}
