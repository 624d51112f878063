namespace Skyloom.Engine.Navigation;

/// <summary>Walks the cells of a rectangle of a grid, row by row, without allocating.</summary>
internal struct CellRange(int left, int right, int firstRow, int lastRow, int width)
{
    private readonly int _left = left;
    private int _column = left - 1;
    private int _row = firstRow;

    public readonly int Current => _row * width + _column;

    public readonly CellRange GetEnumerator() => this;

    public bool MoveNext()
    {
        if (++_column > right)
            (_column, _row) = (_left, _row + 1);
        return _row <= lastRow;
    }
}
