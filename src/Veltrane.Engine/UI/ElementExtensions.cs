namespace Veltrane.Engine.UI;

/// <summary>Chainable settings, so that a layout is one nested expression.</summary>
public static class ElementExtensions
{
    extension<T>(T element) where T : Element
    {
        public T Named(string name) => element.Set(e => e.Name = name);

        /// <summary>Adds children to a widget that a factory made.</summary>
        public T With(params ReadOnlySpan<Node> children)
        {
            element.Add(children);
            return element;
        }

        /// <summary>Sets whatever has no chainable form.</summary>
        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }

        /// <summary>Pins the element's own such point to that point of the parent, shifted right by x and up by y.</summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f) => element.At(anchor, anchor, x, y);

        /// <summary>Pins the element's pivot to that point of the parent, shifted right by x and up by y.</summary>
        public T At(Vector2 anchor, Vector2 pivot, float x = 0f, float y = 0f)
        {
            element.Place(anchor, anchor, pivot, new(x, y), element.SizeDelta);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        /// <summary>Fixes the width; an element that was stretched across is centred.</summary>
        public T Wide(float width) => element.Pin(0).Set(e => e.Width = width);

        /// <summary>Fixes the height; an element that was stretched upright is centred.</summary>
        public T Tall(float height) => element.Pin(1).Set(e => e.Height = height);

        /// <summary>Fills the parent but for a margin.</summary>
        public T Stretch(float margin = 0f) => element.Stretch(margin, margin);

        public T Stretch(float x, float y) => element.Stretch(x, y, x, y);

        public T Stretch(float left, float top, float right, float bottom)
        {
            element.Fit = Axes.Both;
            var shift = new Vector2(left - right, bottom - top) / 2f;
            element.Place(Vector2.Zero, Vector2.One, Anchor.Center, shift, -new Vector2(left + right, top + bottom));
            return element;
        }

        /// <summary>A strip along the parent's top, so far in from it and with that margin at both ends.</summary>
        public T DockTop(float height, float inset = 0f, float margin = 0f) =>
            element.Dock(Anchor.TopLeft, Anchor.TopRight, new(0f, -inset), new(-2f * margin, height));

        public T DockBottom(float height, float inset = 0f, float margin = 0f) =>
            element.Dock(Anchor.BottomLeft, Anchor.BottomRight, new(0f, inset), new(-2f * margin, height));

        public T DockLeft(float width, float inset = 0f, float margin = 0f) =>
            element.Dock(Anchor.BottomLeft, Anchor.TopLeft, new(inset, 0f), new(width, -2f * margin));

        public T DockRight(float width, float inset = 0f, float margin = 0f) =>
            element.Dock(Anchor.BottomRight, Anchor.TopRight, new(-inset, 0f), new(width, -2f * margin));

        /// <summary>Takes a share of the room left over in a row or a column, along which it must not be sized.</summary>
        public T Flexible(float share = 1f) => element.Set(e => e.Flex = share);

        /// <summary>Keeps its own placement inside a row, a column or a grid, and adds nothing to a fitted parent.</summary>
        public T Floating() => element.Set(e => e.IgnoresLayout = true);

        public T Inactive() => element.Set(e => e.Active = false);

        public T Faded(float alpha = 0f) => element.Set(e => e.Alpha = alpha);

        public T Turned(float degrees) => element.Set(e => e.Angle = degrees);

        public T Clipped() => element.Set(e => e.Clips = true);

        /// <inheritdoc cref="Element.CachesLook"/>
        public T CachedLook() => element.Set(e => e.CachesLook = true);

        /// <summary>Stops pointers from reaching what lies beneath.</summary>
        public T Solid() => element.Set(e => e.IsSolid = true);

        /// <summary>Lets pointers pass through the element and all below it.</summary>
        public T PassThrough() => element.Set(e => e.BlocksInput = false);

        private T Dock(Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 sizeDelta)
        {
            element.Fit = anchorMin.X == anchorMax.X ? Axes.Y : Axes.X;
            element.Place(anchorMin, anchorMax, (anchorMin + anchorMax) / 2f, position, sizeDelta);
            return element;
        }

        private T Pin(int axis)
        {
            var (min, max) = (element.AnchorMin, element.AnchorMax);
            min[axis] = max[axis] = (min[axis] + max[axis]) / 2f;
            element.Place(min, max, element.Pivot, element.AnchoredPosition, element.SizeDelta);
            return element;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color) => graphic.Set(g => g.Color = color);
    }

    extension<T>(T label) where T : Label
    {
        /// <summary>Where the text sits in the label: one of the points of <see cref="Anchor"/>.</summary>
        public T Aligned(Vector2 alignment) => label.Set(l => l.Alignment = alignment);

        public T Outlined(float width = 3f) => label.Set(l => l.OutlineWidth = width);
    }
}
