using System.Globalization;

namespace ShopUI;

/// <summary>A cell as its page sees it.</summary>
internal interface IPageItemHandler
{
    UiObject MyRectTransform { get; }

    UiObject MyRoundedImageRectTransform { get; }

    void SetMyAnchors(float xMin, float yMin, string element);

    IConsumable GetMyIConsumable();
}

internal interface IConsumable
{
    void SetConsumable(IProduct product);
}

/// <summary>
/// Hands a page's products to its cells or, with <see cref="runtimeScale"/>, builds a grid of empty ones.
/// </summary>
internal sealed class PageHandler : Component
{
    /// <summary>The parent of the cells.</summary>
    internal required UiObject myRectTransform;

    internal bool runtimeScale;
    internal Template? displayItem;
    internal int columns, rows;

    /// <summary>From the edge to the outermost cells, as a share of the page.</summary>
    internal float anchorPadding;

    internal UiObject? randomSelectButton, getExtraMoneyButton;
    internal float extraButtonOffset;

    public List<IPageItemHandler> displayItemsList { get; } = [];

    public void SetUpPageItemsFixedCR(IReadOnlyList<IProduct> products)
    {
        displayItemsList.Clear();
        if (runtimeScale)
        {
            BuildGrid();
            return;
        }

        foreach (var (place, child) in myRectTransform.Children.Index())
        {
            if (child.Get<IPageItemHandler>() is not { } cell)
                continue;

            if (place < products.Count)
                cell.GetMyIConsumable().SetConsumable(products[place]);

            child.Active = place < products.Count;
        }
    }

    // It runs from the top right to the bottom left.
    private void BuildGrid()
    {
        myRectTransform.DestroyChildrenImmediate();
        for (var counter = 0; counter < rows * columns; counter++)
        {
            var (row, column) = Math.DivRem(counter, columns);
            var (x, y) = (AnchorOf(column, columns), AnchorOf(row, rows));
            var cell = displayItem!.Instantiate(myRectTransform).Require<IPageItemHandler>();
            cell.SetMyAnchors(x, y,
                string.Create(CultureInfo.InvariantCulture, $"Cntr: {counter}|A-col {column}  |I-row {row} {x} {y}"));
            displayItemsList.Add(cell);
        }

        // The outermost cells' centres span the page less its padding on both sides.
        var cellSize = myRectTransform.Size * (1 - 2 * anchorPadding) / new Vector2(columns, rows);
        var totalItemSizeBasedOnRowAndColumn = Screen.Width < Screen.Height ? cellSize.X : cellSize.Y;
        foreach (var cell in displayItemsList)
            cell.MyRoundedImageRectTransform.SizeDelta = new(totalItemSizeBasedOnRowAndColumn);

        var lowestANchor = myRectTransform.LocalRect.At(new(0, AnchorOf(0, rows))).Y;
        foreach (var button in new[] { randomSelectButton, getExtraMoneyButton })
            button?.Position = myRectTransform.ToWorld(new(0, lowestANchor + extraButtonOffset, 0));
    }

    private float AnchorOf(int index, int count) =>
        count == 1 ? 0.5f : float.Lerp(1 - anchorPadding, anchorPadding, index / (count - 1f));
}
