/*
 * Collects cell values by row and column and joins them into tab-separated lines. Setting a cell
 * first grows the table to reach it and pads the other rows to the same width.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A tab-separated table that grows to hold whatever cell is set.</summary>
sealed class CSVWriter
{
    readonly List<List<string>> mData = [];

    public int TotalColumns { get; private set; }
    public int TotalRows => mData.Count;

    /// <summary>
    /// Either case works: 'A' and 'a' give column 0, 'C' gives 2.
    /// </summary>
    public void SetData(int row, char letter, string value) => SetData(row, char.ToUpperInvariant(letter) - 'A', value);

    public void SetData(int row, int column, string value)
    {
        if (row < 0)
        {
            Log.Error($"Row ({row}) is not a valid row - must be greater than 0!");
            return;
        }

        TotalColumns = Math.Max(TotalColumns, column + 1);
        mData.Resize(Math.Max(TotalRows, row + 1));
        // Earlier rows are widened too, so row 2, column 3 in an empty table makes three rows of
        // four cells.
        mData.ForEach(cells => cells.Resize(TotalColumns, ""));
        if (column < 0)
            Log.Error($"Column ({column}) is not a valid column - must be greater than 0!");
        else
            mData[row][column] = value;
    }

    public List<string> GetCSVLines() => mData.ConvertAll(cells => string.Join('\t', cells));

    public string GetCSVString() => string.Concat(GetCSVLines().Select(line => line + "\n"));
}
