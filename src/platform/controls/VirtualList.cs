/*
 * Scrolls through a long list while keeping nodes only for the rows in view. Show gives the
 * content the height of the whole list, so the scroll range is right although most rows do not
 * exist. ShowRowsInView then destroys rows that have left and builds those that have entered,
 * after each scroll, layout and Show.
 */
using Zentaro.Platform.Scene;

namespace Zentaro.Platform.Controls;

/// <summary>A list of any length whose rows are equally tall. Only the rows in view exist.</summary>
public sealed class VirtualList : ScrollView
{
    /// <summary>
    /// The rows that exist now, by item index.
    /// </summary>
    private readonly Dictionary<int, Node> rows = [];
    private readonly float rowHeight;
    private readonly float gap;
    private Func<int, Node>? buildRow;

    public VirtualList(float rowHeight, float gap) : base(new Rows())
    {
        (this.rowHeight, this.gap) = (rowHeight, gap);
        Scrolled += ShowRowsInView;
    }

    public int Count { get; private set; }

    private float Pitch => rowHeight + gap;

    /// <summary>Replaces the rows. A row is built each time its item scrolls into view.</summary>
    public void Show<T>(IReadOnlyList<T> items, Func<T, Node> build)
    {
        Content.DestroyChildren();
        // Must go with the destroyed children: an index left here would count as built and its new
        // row would not appear.
        rows.Clear();
        (Count, buildRow) = (items.Count, index => build(items[index]));
        // No gap follows the last row: 10 rows of 50 with gaps of 10 need 590.
        Content.Height = Math.Max(0, Count * Pitch - gap) + Content.Padding.Size.Y;
        // Stops any glide and returns to the top. Scrolled is not raised if the list was already
        // there, hence the direct call next.
        ScrollBy(-Offset);
        ShowRowsInView();
    }

    public void Clear() => Show<Node>([], row => row);

    protected override void ArrangeContent()
    {
        ShowRowsInView();
        base.ArrangeContent();
    }

    private void ShowRowsInView()
    {
        // With a pitch of 60, no padding, an offset of 130 and a height of 200, rows 2 to 5 are
        // kept. An empty list gives a last of -1, so nothing is built.
        int first = (int)Math.Max(0, (Offset - Content.Padding.Top) / Pitch);
        int last = Math.Min(Count - 1, (int)((Offset + Size.Y) / Pitch));
        foreach (var (index, row) in rows.Where(pair => pair.Key < first || pair.Key > last).ToArray())
        {
            row.Destroy();
            rows.Remove(index);
        }
        for (int index = first; index <= last; index++)
        {
            if (!rows.ContainsKey(index))
                rows[index] = Content.Add(buildRow!(index).Tall(rowHeight).At(0, index * Pitch).Set(row => row.Order = index));
        }
    }

    private sealed class Rows : Node
    {
        protected override void ArrangeContent()
        {
            // Rows need a set height, which ShowRowsInView gives them.
            foreach (var row in Children)
                row.Place(Padding.TopLeft, new Vector2(Size.X - Padding.Size.X, row.Height!.Value));
        }
    }
}
