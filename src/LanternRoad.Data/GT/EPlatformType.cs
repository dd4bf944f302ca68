/*
 * Numbers the platforms; GlobalType reports PlayStore, as value and as text.
 */
namespace LanternRoad.Data.GT;

public enum EPlatformType
{
    None = 0,
    PlayStore = 1,
    OneStore = 2,
    AppStore = 3,
    Editor = 99,
    Max = 100,
}
