namespace QuenliRoads.Engine;

/// <summary>Orders things by the cell of a grid that each stands in, so that the things of a cell are found as one run.</summary>
internal static class CellSort
{
    /// <summary>Sorts the items in place.</summary>
    /// <returns>For each cell, the index at which its run begins; one more entry at the end holds the number of items.</returns>
    public static int[] Sort<T>(T[] items, int cellCount, Func<T, int> cellOf)
    {
        var cells = new int[items.Length];
        for (var i = 0; i < items.Length; i++)
            cells[i] = cellOf(items[i]);
        Array.Sort(cells, items);

        // A cell's run begins where the runs of all the cells before it end.
        var starts = new int[cellCount + 1];
        foreach (var cell in cells)
            starts[cell + 1]++;
        for (var cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];

        return starts;
    }
}
