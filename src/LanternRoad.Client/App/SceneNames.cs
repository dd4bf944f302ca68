/*
 * Keeps scene names as constants; Login and Game differ from their texts.
 */
namespace LanternRoad.Client.App;

public static class SceneNames
{
    public const string Logo = "Logo";
    public const string Login = "NewIntro";
    public const string Game = "NewGame";
    public const string Preview = "Preview";
}
