using LanternRoad.Client.Battle;

namespace LanternRoad.Client.UI;

/// <summary>What the hero and collection screens share.</summary>
public static class UtilFunction
{
    private const int StarsInARow = 5;
    private const string HighTierSkin = "class";

    /// <summary>Shows as many of a widget's pictures as a tier has stars, on an arc over their resting place.</summary>
    /// <param name="_angle">Degrees from one star to the next.</param>
    public static void GradeGrid(int _grade, Widget _parents, float _angle, float _r)
    {
        int count = _grade > StarsInARow ? _grade - StarsInARow : _grade;
        string name = _grade > StarsInARow ? $"fe_icon_tier00{(_grade - 1) / StarsInARow}" : "ico_grade";
        var art = IconManager.Instance.GetCharacterIcon(name);
        foreach (var (i, star) in _parents.Children.OfType<Picture>().Index())
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(90 + (i - (count - 1) / 2f) * _angle));
            (star.Active, star.Art, star.Position) = (i < count, art, new Vector3(cos * _r, -sin * _r, 0));
        }
    }

    /// <summary>Stands a hero under a node, only to be looked at.</summary>
    public static void InstantiateRenderTextureModel(GD.Character charInfo, bool isOverGrade, Node pivot)
    {
        var model = pivot.Host.Templates.Find(UnitTemplates.HeroFolder + charInfo.character_path)?.Create(pivot, Vector3.Zero);
        if (model?.GetBelow<HeroMove>() is not { skAnim: var puppet } hero)
            return;

        model.Scale = Vector2.One;
        (puppet.UsesRealTime, puppet.Skin) = (true, isOverGrade ? HighTierSkin : null);
        puppet.Play("idle", loop: true);
        hero.Destroy();
    }

    public static void RemoveChildAll(Node parent) => parent.DestroyChildren();
}
