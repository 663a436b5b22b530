using System.Numerics;
using System.Text.Json.Serialization;

namespace Velmoran.Engine.Assets;

/// <summary>A component of a template, as plain data. The kinds listed here are all that a bundle can ask for.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Kind")]
[JsonDerivedType(typeof(MeshDescription), "Mesh")]
[JsonDerivedType(typeof(SpriteDescription), "Sprite")]
[JsonDerivedType(typeof(AnimatorDescription), "Animator")]
[JsonDerivedType(typeof(LeanDescription), "Lean")]
[JsonDerivedType(typeof(LightDescription), "Light")]
[JsonDerivedType(typeof(BoxColliderDescription), "BoxCollider")]
[JsonDerivedType(typeof(CapsuleColliderDescription), "CapsuleCollider")]
[JsonDerivedType(typeof(GlowDescription), "Glow")]
[JsonDerivedType(typeof(ParticlesDescription), "Particles")]
[JsonDerivedType(typeof(TrailDescription), "Trail")]
[JsonDerivedType(typeof(BehaviourDescription), "Behaviour")]
public abstract record ComponentDescription;

/// <summary>Draws a mesh. Every solid mesh that can move costs a draw call, so give a figure one mesh with bones.</summary>
public sealed record MeshDescription(Mesh Mesh, Material Material) : ComponentDescription
{
    public const int MaxBones = 16;

    /// <summary>
    /// Names of descendants (or of the object itself) that carry the vertices. The mesh is modelled in the object's own
    /// space, in the pose that the template shows; each bone stands at its joint.
    /// </summary>
    public IReadOnlyList<string> Bones { get; init; } = [];

    /// <summary>
    /// Turns a mesh without bones so that its X is the screen's right, its Y the screen's up and its -Z looks at the
    /// viewer. The object's own local rotation still applies, so a slash can be rolled about Z.
    /// </summary>
    public bool FacesCamera { get; init; }
}

/// <summary>Draws an unlit picture, centred in the object's XY plane. A rotation of (90, 0, 0) lays it on the floor.</summary>
public sealed record SpriteDescription(Sprite Sprite, Vector2 Size) : ComponentDescription
{
    public Rgba Colour { get; init; } = Rgba.White;

    /// <summary>0 paints over what lies behind, 1 adds light to it.</summary>
    public float Additive { get; init; }
}

/// <summary>
/// Plays named states, blending briefly from one to the next. It starts in <paramref name="DefaultState"/> by itself,
/// so an effect that grows, spins and fades is an animator with one state.
/// </summary>
public sealed record AnimatorDescription(string DefaultState, IReadOnlyDictionary<string, AnimationClip> States) : ComponentDescription;

/// <summary>
/// Tips its object away from the camera, so that a high camera still sees a face. Give it an object that no clip turns.
/// </summary>
public sealed record LeanDescription(float Degrees) : ComponentDescription;

/// <summary>A point light that falls off as (1 - d²/r²)³. Channels of its colour may exceed 1.</summary>
public sealed record LightDescription(Rgba Colour, float Range) : ComponentDescription
{
    /// <summary>The intensity at which a light gives exactly its colour.</summary>
    public const float FullIntensity = 10;

    public float Intensity { get; init; } = FullIntensity;

    /// <summary>The share by which it wavers like a flame; 0.15 suits a torch.</summary>
    public float Flicker { get; init; }
}

/// <summary>A box that the pointer can hit.</summary>
public sealed record BoxColliderDescription(Vector3 Centre, Vector3 Size) : ComponentDescription;

/// <summary>An upright capsule that the pointer can hit; <paramref name="Height"/> includes the caps.</summary>
public sealed record CapsuleColliderDescription(Vector3 Centre, float Radius, float Height) : ComponentDescription;

/// <summary>One of the game's own components, by its name in the game's component table.</summary>
public sealed record BehaviourDescription(string Name) : ComponentDescription;
