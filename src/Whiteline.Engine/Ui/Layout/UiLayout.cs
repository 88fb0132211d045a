namespace Whiteline.Engine.Ui;

/// <summary>Sizes and places a UI object in the middle of a description. Each returns what it was given.</summary>
public static class UiLayout
{
    extension<T>(T entity) where T : Entity
    {
        /// <summary>A fixed size. For a flow or a label, 0 leaves that side to the content.</summary>
        public T Sized(float width, float height)
        {
            var (rect, size) = (entity.Object.Get<UiRect>(), new Vector2(width, height));
            (rect.Size, rect.StretchesX, rect.StretchesY) = (size, false, false);
            entity.Object.Find<Flow>()?.FixedSize = size;
            entity.Object.Find<Label>()?.FixedSize = size;
            return entity;
        }

        /// <summary>Puts the same point of the object and of its parent together, then moves the object by x and y.</summary>
        public T Pinned(Vector2 anchor, float x = 0f, float y = 0f)
        {
            var rect = entity.Object.Get<UiRect>();
            rect.ParentPoint = rect.Pivot = anchor;
            return entity.At(x, y);
        }

        public T Pivoted(Vector2 pivot)
        {
            entity.Object.Get<UiRect>().Pivot = pivot;
            return entity;
        }

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Filling(float margin = 0f) => entity.FillingWidth(margin).FillingHeight(margin);

        public T FillingWidth(float margin = 0f)
        {
            var rect = entity.Object.Get<UiRect>();
            (rect.StretchesX, rect.Size) = (true, rect.Size with { X = -2f * margin });
            return entity;
        }

        public T FillingHeight(float margin = 0f)
        {
            var rect = entity.Object.Get<UiRect>();
            (rect.StretchesY, rect.Size) = (true, rect.Size with { Y = -2f * margin });
            return entity;
        }

        /// <summary>Where a flow gathers its children, or a label its text.</summary>
        public T Aligned(Vector2 anchor)
        {
            entity.Object.Find<Flow>()?.Align = anchor;
            entity.Object.Find<Label>()?.Align = anchor;
            return entity;
        }

        /// <summary>The gap between a flow's children.</summary>
        public T Spaced(float gap)
        {
            entity.Object.Get<Flow>().Spacing = gap;
            return entity;
        }

        /// <summary>The margin inside a flow.</summary>
        public T Padded(float x, float y)
        {
            entity.Object.Get<Flow>().Padding = new(x, y);
            return entity;
        }

        /// <summary>The colour of the object's image or label.</summary>
        public T Colored(Color color)
        {
            entity.Object.Get<Graphic>().Color = color;
            return entity;
        }
    }
}
