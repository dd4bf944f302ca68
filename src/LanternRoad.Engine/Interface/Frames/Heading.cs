namespace LanternRoad.Engine.Interface;

/// <summary>The title of a section, with a rule running on from it. What is added stands at the rule's far end.</summary>
public class Heading : Row
{
    public Heading(string key)
    {
        Add(Label.For(key, Theme.Heading).OnOneLine());
        Add(new Widget { Fill = Theme.Tan, Height = 1.2f, Grow = 1 });
    }
}
