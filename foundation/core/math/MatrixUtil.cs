namespace Nuvrek.Core.Math;

/// <summary>Turns of a matrix read as <c>matrix[row][column]</c>. Each gives a new matrix of the same elements.</summary>
public static class MatrixUtil
{
    public static T[][] RotateLeft<T>(T[][] oldMatrix) => Turn(oldMatrix, (row, column) => oldMatrix[column][^(row + 1)]);

    public static T[][] RotateRight<T>(T[][] oldMatrix) => Turn(oldMatrix, (row, column) => oldMatrix[^(column + 1)][row]);

    /// <summary>A half turn, not a reflection across an axis.</summary>
    public static T[][] Mirror<T>(T[][] oldMatrix) => RotateLeft(RotateLeft(oldMatrix));

    private static T[][] Turn<T>(T[][] oldMatrix, Func<int, int, T> elementAt)
    {
        var turned = new T[oldMatrix[0].Length][];
        for (var row = 0; row < turned.Length; row++)
        {
            turned[row] = new T[oldMatrix.Length];
            for (var column = 0; column < oldMatrix.Length; column++)
                turned[row][column] = elementAt(row, column);
        }

        return turned;
    }
}
