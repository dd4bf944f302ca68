namespace LanternRoad.Engine.Interface;

/// <summary>Sets properties in passing, where a collection initialiser leaves no place for an object initialiser.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Anchors the widget some distance inward from the sides that it touches.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            widget.Anchor = anchor;
            widget.Margin = new Insets(anchor.X == 1 ? 0 : x, anchor.Y == 1 ? 0 : y, anchor.X == 0 ? 0 : x, anchor.Y == 0 ? 0 : y);
            return widget;
        }

        public T Sized(float? width = null, float? height = null)
        {
            (widget.Width, widget.Height) = (width, height);
            return widget;
        }

        public T Padded(Insets padding)
        {
            widget.Padding = padding;
            return widget;
        }

        /// <summary>Gives the widget a skin of the theme, such as "card", "well" or "tray".</summary>
        public T Skinned(string name) => widget.Skinned(Theme.Art(name));

        public T Skinned(Art skin)
        {
            widget.Skin = skin;
            return widget;
        }

        public T Growing(float share = 1)
        {
            widget.Grow = share;
            return widget;
        }
    }

    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }
    }
}
