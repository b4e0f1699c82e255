namespace Shiji.Platform;

/// <summary>The layout settings of <see cref="Element"/>, for use inside a template's expression.</summary>
public static class ElementBuilding
{
    extension<T>(T element)
        where T : Element
    {
        public T Sized(float? width, float? height) => element.Set(e => (e.Width, e.Height) = (width, height));

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.Set(e => e.Width = width);

        public T Tall(float height) => element.Set(e => e.Height = height);

        public T AtLeast(float width, float height) => element.Set(e => e.MinSize = new Vector2(width, height));

        public T NoTallerThan(float height) => element.Set(e => e.MaxHeight = height);

        public T FillWidth() => element.Set(e => e.FillsWidth = true);

        public T FillHeight() => element.Set(e => e.FillsHeight = true);

        public T Fill() => element.FillWidth().FillHeight();

        public T Pad(float all) => element.Pad(all, all);

        public T Pad(float x, float y) => element.Pad(x, y, x, y);

        public T Pad(float left, float top, float right, float bottom) =>
            element.Set(e => e.Padding = new Insets(left, top, right, bottom));

        public T Margins(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            element.Set(e => e.Margin = new Insets(left, top, right, bottom));

        public T Spaced(float gap) => element.Set(e => e.Gap = new Vector2(gap));

        public T Aligned(Vector2 side) => element.Set(e => e.Align = side);

        public T Anchored(Vector2 side) => element.Set(e => e.Anchor = side);

        /// <summary>Takes the element out of the flow and pins it to a side of its parent.</summary>
        public T Pinned(Vector2 side, float x = 0, float y = 0) =>
            element.Anchored(side).At(x, y).Set(e => e.Floats = true);

        /// <summary>Takes the element out of the flow and spreads it over its parent, and beyond by the overhang.</summary>
        public T Covering(float overhang = 0) =>
            element.Pinned(Side.Center).Fill().Margins(-overhang, -overhang, -overhang, -overhang);

        public T Flowing(Flow flow) => element.Set(e => e.Flow = flow);

        public T Blocking() => element.Set(e => e.Blocks = true);

        public T Clipping() => element.Set(e => e.Clips = true);
    }
}
