/*
 * Works out how large a parent's content wants to be and where each child goes, with one nested
 * class per arrangement. Measure returns a wanted size for an offered width; Arrange divides the
 * real size and calls Place on each child. Stack, Row, Column and Grid cut the space into cells
 * and leave alignment to PlaceInCell, while Free places its children itself. No layout keeps
 * anything between calls, so the shared instances can serve any number of parents.
 */
namespace Zentaro.Platform.Scene;

/// <summary>How a node places its active children.</summary>
public abstract class Layout
{
    /// <summary>On top of one another, each aligned by itself.</summary>
    public static readonly Layout Stack = new StackLayout();

    public static readonly Layout Row = new RowLayout();

    public static readonly Layout Column = new ColumnLayout();

    /// <summary>Each child is centred on its own <see cref="Node.Position"/>, counted from the parent's top left corner.</summary>
    public static readonly Layout Free = new FreeLayout();

    /// <summary>Rows of equally wide cells.</summary>
    public static Layout Grid(int columns) => new GridLayout(columns);

    internal abstract Vector2 Measure(Node parent, float width);

    internal abstract void Arrange(Node parent, Vector2 origin, Vector2 size);

    private static Node[] Items(Node parent) => [.. parent.Children.Where(child => child is { Active: true, IsDestroyed: false })];

    /// <summary>
    /// The maximum keeps an empty parent at 0 instead of minus one gap.
    /// </summary>
    private static float Gaps(Node parent, int count) => parent.Spacing * Math.Max(0, count - 1);

    /// <summary>
    /// The child's own alignment wins. Otherwise a fixed width or height is centred, and a free one
    /// stretches, or follows defaultY on the vertical axis.
    /// </summary>
    private static void PlaceInCell(Node child, Vector2 origin, Vector2 cell, Align defaultY = Align.Stretch)
    {
        var alignX = child.AlignX ?? (child.Width is null ? Align.Stretch : Align.Center);
        var alignY = child.AlignY ?? (child.Height is null ? defaultY : Align.Center);
        var wanted = child.Measure(cell.X);
        // Height from content is cut to the cell, but a fixed Height is kept even when it is
        // larger. Centred, a height of 60 in a cell of 40 starts at -10 and sticks out equally
        // above and below.
        var size = new Vector2(
            alignX == Align.Stretch ? cell.X : wanted.X,
            alignY == Align.Stretch ? cell.Y : child.Height ?? Math.Min(wanted.Y, cell.Y));
        child.Place(origin + new Vector2(alignX.Offset(cell.X - size.X), alignY.Offset(cell.Y - size.Y)), size);
    }

    private sealed class StackLayout : Layout
    {
        internal override Vector2 Measure(Node parent, float width) =>
            Items(parent).Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(width)));

        internal override void Arrange(Node parent, Vector2 origin, Vector2 size)
        {
            foreach (var child in Items(parent))
                PlaceInCell(child, origin, size);
        }
    }

    private sealed class FreeLayout : Layout
    {
        /// <summary>
        /// Children placed freely add nothing to the parent's wanted size.
        /// </summary>
        internal override Vector2 Measure(Node parent, float width) => Vector2.Zero;

        internal override void Arrange(Node parent, Vector2 origin, Vector2 size)
        {
            foreach (var child in Items(parent))
            {
                // Offered the design width, not the parent's, so a small parent does not squeeze
                // its children. Half the size is taken off to put the child's centre on its point.
                var wanted = child.Measure(Runtime.DesignSize.X);
                child.Place(-wanted / 2, wanted);
            }
        }
    }

    private sealed class ColumnLayout : Layout
    {
        internal override Vector2 Measure(Node parent, float width)
        {
            var items = Items(parent);
            var size = new Vector2(0, Gaps(parent, items.Length));
            foreach (var wanted in items.Select(child => child.Measure(width)))
                size = new Vector2(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
            return size;
        }

        internal override void Arrange(Node parent, Vector2 origin, Vector2 size)
        {
            var items = Items(parent);
            float weights = items.Sum(child => child.GrowWeight);
            float taken = items.Where(child => child.GrowWeight == 0).Sum(child => child.Measure(size.X).Y);
            // Growing children share what is left by weight. With height 320, spacing 10, one
            // child of 60 and two of weights 1 and 2, spare is 320 - 60 - 20 = 240, which gives 80
            // and 160.
            float spare = Math.Max(0, size.Y - taken - Gaps(parent, items.Length));
            // Growing children use up the spare height, so Justify counts only when there are
            // none.
            origin.Y += weights > 0 ? 0 : parent.Justify.Offset(spare);
            foreach (var child in items)
            {
                float height = child.GrowWeight > 0 ? spare * child.GrowWeight / weights : child.Measure(size.X).Y;
                PlaceInCell(child, origin, size with { Y = height });
                origin.Y += height + parent.Spacing;
            }
        }
    }

    private sealed class RowLayout : Layout
    {
        internal override Vector2 Measure(Node parent, float width)
        {
            var items = Items(parent);
            var size = new Vector2(Gaps(parent, items.Length), 0);
            // Each child is measured at the width that Arrange would give it for the same total,
            // since its height may depend on that width.
            foreach (var wanted in items.Zip(Widths(parent, items, width), (child, cell) => child.Measure(cell)))
                size = new Vector2(size.X + wanted.X, Math.Max(size.Y, wanted.Y));
            return size;
        }

        internal override void Arrange(Node parent, Vector2 origin, Vector2 size)
        {
            var items = Items(parent);
            float[] widths = Widths(parent, items, size.X);
            // Unlike in a column, the remainder may be negative: fixed widths of 200 in a row of
            // 160, centred, start at -20.
            origin.X += parent.Justify.Offset(size.X - widths.Sum() - Gaps(parent, items.Length));
            foreach (var (child, width) in items.Zip(widths))
            {
                // Centre as the default lets a child without a Height keep its measured height
                // instead of filling the row.
                PlaceInCell(child, origin, size with { X = width }, Align.Center);
                origin.X += width + parent.Spacing;
            }
        }

        // Fixed widths come first, then what fits its content, and growing children share the rest.
        private static float[] Widths(Node parent, Node[] items, float width)
        {
            float[] widths = [.. items.Select(child => child.Width ?? 0)];
            // With width 300, spacing 10, a fixed child of 100, one whose content wants 50 and one
            // that grows, spare starts at 300 - 100 - 20 = 180, falls to 130, and all of that goes
            // to the last.
            float spare = Math.Max(0, width - widths.Sum() - Gaps(parent, items.Length));
            for (int i = 0; i < items.Length; i++)
            {
                // Earlier children choose first: each is measured against, and limited to, what
                // those before it left over.
                if (items[i] is { Width: null, GrowWeight: 0 })
                    spare -= widths[i] = Math.Min(spare, items[i].Measure(spare).X);
            }
            float weights = items.Sum(child => child.GrowWeight);
            // The share is added to a fixed Width, which thus acts as a minimum for a growing
            // child. With no weights the loop is skipped, as it would divide by zero.
            for (int i = 0; i < items.Length && weights > 0; i++)
                widths[i] += spare * items[i].GrowWeight / weights;
            return widths;
        }
    }

    private sealed class GridLayout(int columns) : Layout
    {
        internal override Vector2 Measure(Node parent, float width)
        {
            // Chunk needs at least one column and never yields an empty row. Seven children in
            // three columns make rows of 3, 3 and 1.
            var rows = Items(parent).Chunk(columns).ToArray();
            return new Vector2(width, rows.Sum(row => Cell(parent, row, width).Y) + Gaps(parent, rows.Length));
        }

        internal override void Arrange(Node parent, Vector2 origin, Vector2 size)
        {
            foreach (var row in Items(parent).Chunk(columns))
            {
                var cell = Cell(parent, row, size.X);
                for (int i = 0; i < row.Length; i++)
                    PlaceInCell(row[i], origin + new Vector2(i * (cell.X + parent.Spacing), 0), cell);
                origin.Y += cell.Y + parent.Spacing;
            }
        }

        /// <summary>
        /// Gaps are counted for all columns, not for the children present, so a short last row
        /// keeps the same cell width: 320 wide, three columns and spacing 10 give (320 - 20) / 3 =
        /// 100. The tallest child sets the row's height.
        /// </summary>
        private Vector2 Cell(Node parent, Node[] row, float width)
        {
            float cellWidth = (width - Gaps(parent, columns)) / columns;
            return new Vector2(cellWidth, row.Max(child => child.Measure(cellWidth).Y));
        }
    }
}
