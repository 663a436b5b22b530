using Velmoran.Engine.Animation;
using Velmoran.Engine.Assets;
using Velmoran.Engine.Rendering;

namespace Velmoran.Engine.Bundles;

/// <summary>
/// Turns descriptions into objects. It knows the engine's own components and those that the game has allowed,
/// so nothing in a bundle can name any other type.
/// </summary>
public sealed class ComponentTable
{
    private readonly Dictionary<string, Func<Component>> behaviours = [];

    /// <summary>Lets templates ask for the component by the name of its class.</summary>
    public ComponentTable Allow<T>() where T : Component, new() => Allow(typeof(T).Name, () => new T());

    public ComponentTable Allow(string name, Func<Component> create)
    {
        behaviours[name] = create;
        return this;
    }

    public Template ToTemplate(TemplateNode root) => new(() => Build(root));

    private SceneObject Build(TemplateNode node)
    {
        var built = new SceneObject(node.Name, [.. node.Components.Select(Create)]) { IsActive = node.Active };
        built.Transform.LocalPosition = node.Position;
        built.Transform.LocalAngles = node.Rotation;
        built.Transform.LocalScale = node.Scale;
        return built.WithChildren(node.Children.Select(Build));
    }

    private Component Create(ComponentDescription description) => description switch
    {
        MeshDescription mesh => new MeshRenderer(mesh),
        SpriteDescription sprite => new SpriteRenderer(sprite),
        AnimatorDescription animator => new Animator(animator),
        LeanDescription lean => new Lean(lean),
        LightDescription light => new Light(light),
        BoxColliderDescription box => new BoxCollider(box),
        CapsuleColliderDescription capsule => new CapsuleCollider(capsule),
        GlowDescription glow => new Glow(glow),
        ParticlesDescription particles => new Particles(particles),
        TrailDescription trail => new Trail(trail),
        BehaviourDescription behaviour when behaviours.TryGetValue(behaviour.Name, out var create) => create(),
        _ => throw new InvalidDataException($"A template asks for {description}, which is not in the component table."),
    };
}
