using Velmoran.Engine.Assets;

namespace Velmoran.Art.Models;

/// <summary>The triangles of a model in the making, and the dice that roughen it the same way at every bake.</summary>
public sealed class Clay
{
    private readonly Random dice = new(11);
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    public double Roll(double least, double most) => least + ((most - least) * dice.NextDouble());

    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Fills a polygon whose first corner sees all the others.</summary>
    public void Fan(params ReadOnlySpan<int> corners)
    {
        for (var i = 2; i < corners.Length; i++)
            indices.AddRange(corners[0], corners[i - 1], corners[i]);
    }
}
