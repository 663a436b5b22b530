using SkiaSharp;

namespace Velmoran.Art.Sprites;

/// <summary>An outline in SVG path notation, with Y pointing down. Where parts of it overlap they cut a hole.</summary>
internal readonly record struct Shape(string Data)
{
    public static implicit operator Shape(string data) => new(data);

    public static Shape operator +(Shape first, Shape second) => first.Data + second.Data;

    public SKRect Bounds
    {
        get
        {
            using var path = ToPath();
            return path.TightBounds;
        }
    }

    /// <summary>An outline with computed numbers in it, written the same in every culture.</summary>
    public static Shape Svg(FormattableString data) => FormattableString.Invariant(data);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Box(x - radiusX, y - radiusY, radiusX * 2, radiusY * 2, radiusX, radiusY);

    /// <summary>A box about the origin.</summary>
    public static Shape Plate(float width, float height, float corner = 0) => Box(-width / 2, -height / 2, width, height, corner);

    public static Shape Box(float x, float y, float width, float height, float corner = 0) => Box(x, y, width, height, corner, corner);

    public static Shape Box(float x, float y, float width, float height, float cornerX, float cornerY)
    {
        var (right, bottom) = (x + width, y + height);
        var arc = Svg($"A{cornerX} {cornerY} 0 0 1 ").Data;
        return Svg($"M{x + cornerX} {y}H{right - cornerX}{arc}{right} {y + cornerY}V{bottom - cornerY}{arc}{right - cornerX} {bottom}")
            + Svg($"H{x + cornerX}{arc}{x} {bottom - cornerY}V{y + cornerY}{arc}{x + cornerX} {y}Z");
    }

    /// <summary>A round-headed doorway whose threshold is centred on the point.</summary>
    public static Shape Arch(float x, float y, float width, float height) =>
        Svg($"M{x - width / 2} {y}v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V{y}Z");

    public static Shape Polygon(IEnumerable<SKPoint> points) =>
        "M" + string.Join(' ', points.Select(point => Svg($"{point.X:F2} {point.Y:F2}").Data)) + "Z";

    /// <summary>A star about the origin with one tip straight up.</summary>
    public static Shape Star(int tips, float outer, float inner) => Polygon(Enumerable.Range(0, tips * 2).Select(corner =>
    {
        var (sin, cos) = MathF.SinCos(corner * MathF.PI / tips);
        var radius = corner % 2 == 0 ? outer : inner;
        return new SKPoint(sin * radius, -cos * radius);
    }));

    /// <summary>The area that a round pen covers along a line.</summary>
    public static Shape Tube(Shape line, float width)
    {
        using var path = line.ToPath();
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        using var covered = pen.GetFillPath(path, resScale: 8);
        using var simplified = covered.Simplify();
        return simplified.ToSvgPathData();
    }

    /// <summary>Points at even steps along the outline.</summary>
    public List<SKPoint> Trace(float step)
    {
        using var path = ToPath();
        using var measure = new SKPathMeasure(path);
        List<SKPoint> points = [];
        do
        {
            for (var distance = 0f; distance < measure.Length; distance += step)
                points.Add(measure.GetPosition(distance));
        }
        while (measure.NextContour());
        return points;
    }

    public SKPath ToPath()
    {
        var path = SKPath.ParseSvgPathData(Data) ?? throw new FormatException($"Not an outline: {Data}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }
}
