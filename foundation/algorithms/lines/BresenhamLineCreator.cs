using Nuvrek.Algorithms.Core;

namespace Nuvrek.Algorithms.Drawing.Line;

/// <summary>Lists the grid points of a straight line. The way back may pass through other points.</summary>
public sealed class BresenhamLineCreator
{
    /// <summary>The points from the first end to the second, both included.</summary>
    public List<Point> Create(int x, int y, int x2, int y2)
    {
        var (width, height) = (Math.Abs(x2 - x), Math.Abs(y2 - y));
        var diagonal = (X: Math.Sign(x2 - x), Y: Math.Sign(y2 - y));
        var straight = width > height ? diagonal with { Y = 0 } : diagonal with { X = 0 };
        var (longest, shortest) = (Math.Max(width, height), Math.Min(width, height));

        var points = new List<Point>(longest + 1);
        var numerator = longest / 2;
        while (points.Count <= longest)
        {
            points.Add(new Point(x, y));

            var step = straight;
            numerator += shortest;
            if (numerator >= longest)
            {
                numerator -= longest;
                step = diagonal;
            }

            (x, y) = (x + step.X, y + step.Y);
        }

        return points;
    }
}
