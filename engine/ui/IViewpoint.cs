using System.Numerics;

namespace Velmoran.Engine.Ui;

/// <summary>The component that the world is seen from, as far as the canvases that stand in the world need to know it.</summary>
public interface IViewpoint
{
    /// <summary>From world space to clip space, for row vectors.</summary>
    Matrix4x4 ViewProjection { get; }
}
