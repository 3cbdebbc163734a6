namespace Pawvale.Engine.UI;

/// <summary>The adjectives that screens are written in. Each hands its subject back; offsets run right and up.</summary>
public static class UiBuilding
{
    extension(ISceneMember self)
    {
        /// <summary>The transform of a UI object.</summary>
        public UiRect UiRect => (UiRect)self.SceneObject.Transform;
    }

    extension<T>(T self) where T : ISceneMember
    {
        public T Named(string name)
        {
            self.SceneObject.Name = name;
            return self;
        }

        /// <summary>Keeps hold of a part in the middle of a layout.</summary>
        public T As(out T kept) => kept = self;

        public T With(Component component)
        {
            self.SceneObject.Add(component);
            return self;
        }

        public T Holding(params ReadOnlySpan<ISceneMember> children)
        {
            foreach (ISceneMember child in children)
                self.SceneObject.Adopt(child);
            return self;
        }

        /// <summary>Gives a row, a column or a box a background of its own size.</summary>
        public T Backed(Sprite? sprite, Color? color = null) =>
            self.With(new Image { Sprite = sprite, Color = color ?? Color.White });

        public T Sized(float width, float height) => self.Wide(width).Tall(height);

        public T Wide(float width)
        {
            UiRect rect = Unstretched(self.UiRect, 0);
            (rect.WidthSizing, rect.Width) = (Sizing.Fixed, width);
            return self;
        }

        public T Tall(float height)
        {
            UiRect rect = Unstretched(self.UiRect, 1);
            (rect.HeightSizing, rect.Height) = (Sizing.Fixed, height);
            return self;
        }

        /// <summary>As large as its label or its layout wants.</summary>
        public T FitContent()
        {
            self.UiRect.WidthSizing = self.UiRect.HeightSizing = Sizing.Content;
            return self;
        }

        /// <summary>As wide as its parent, or as the parent's layout has room for.</summary>
        public T FillWidth()
        {
            Stretch(self.UiRect, 0).WidthSizing = Sizing.Fill;
            return self;
        }

        /// <summary>As tall as its parent, or as the parent's layout has room for.</summary>
        public T FillHeight()
        {
            Stretch(self.UiRect, 1).HeightSizing = Sizing.Fill;
            return self;
        }

        /// <summary>Fills both ways; outside a layout it keeps the margins clear.</summary>
        public T Stretched(Insets margins = default)
        {
            UiRect rect = self.FillWidth().FillHeight().UiRect;
            (rect.OffsetMin, rect.OffsetMax) = (new(margins.Left, margins.Bottom), new(-margins.Right, -margins.Top));
            return self;
        }

        /// <summary>Hangs its own such point from its parent's, at an offset. A way in which it is stretched stays so.</summary>
        public T Pinned(Align place, float x = 0, float y = 0)
        {
            UiRect rect = self.Pivoted(place).UiRect;
            Vector2 stretched = Vector2.Equals(rect.AnchorMax - rect.AnchorMin, Vector2.One);
            rect.AnchorMin = Vector2.ConditionalSelect(stretched, Vector2.Zero, place.Shares());
            rect.AnchorMax = Vector2.ConditionalSelect(stretched, Vector2.One, place.Shares());
            rect.AnchoredPosition = new(x, y);
            return self;
        }

        /// <summary>Like pinning, but by its middle, about which it then turns and scales.</summary>
        public T CenteredOn(Align place, float x = 0, float y = 0) => self.Pinned(place, x, y).Pivoted(Align.Center);

        public T Pivoted(Align pivot)
        {
            self.UiRect.Pivot = pivot.Shares();
            return self;
        }

        /// <summary>Keeps it out of its parent's layout.</summary>
        public T Floating()
        {
            self.UiRect.Floats = true;
            return self;
        }
    }

    extension<T>(T self) where T : ITinted
    {
        public T Tinted(Color color)
        {
            self.Color = color;
            return self;
        }
    }

    extension<T>(T self) where T : Layout
    {
        public T Padded(Insets padding)
        {
            self.Padding = padding;
            return self;
        }

        public T Aligned(Align align)
        {
            self.Align = align;
            return self;
        }
    }

    public static Image Filled(this Image image, FillShape shape, float amount = 1)
    {
        (image.FillShape, image.FillAmount) = (shape, amount);
        return image;
    }

    private static UiRect Stretch(UiRect rect, int axis)
    {
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithElement(axis, 0), rect.AnchorMax.WithElement(axis, 1));
        (rect.OffsetMin, rect.OffsetMax) = (rect.OffsetMin.WithElement(axis, 0), rect.OffsetMax.WithElement(axis, 0));
        return rect;
    }

    private static UiRect Unstretched(UiRect rect, int axis)
    {
        float anchor = float.Lerp(rect.AnchorMin[axis], rect.AnchorMax[axis], rect.Pivot[axis]);
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithElement(axis, anchor), rect.AnchorMax.WithElement(axis, anchor));
        return rect;
    }
}
