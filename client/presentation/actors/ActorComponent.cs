using Velmoran.Engine.Rendering;

namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>The unseen view of an actor. It follows the main character, takes the taps, and carries the local player's lights.</summary>
public sealed class ActorComponent : IteractableBehaviour
{
    private const float FadeSeconds = 0.5f;

    private static readonly Vector3[] LightPlaces = [new(0, 8, -3), new(0, 8, 5)];

    private Light[] viewLights = [];

    public required ActorModel Model { get; init; }

    /// <summary>The living ones. They are not children of this object.</summary>
    public List<CharacterComponent> AllCharacters { get; } = [];

    public CharacterComponent? MainCharacter => Find(Model.Id) ?? AllCharacters.FirstOrDefault();
    public ShiftsComponent Shifts { get; private set; } = null!;
    public bool Destroyed { get; private set; }

    public CharacterComponent? Find(string? characterId)
    {
        foreach (var character in AllCharacters)
        {
            if (character.Model.Id == characterId)
                return character;
        }

        return null;
    }

    public void SetDirection(Direction direction)
    {
        SceneObject.Face(direction);
        foreach (var character in AllCharacters)
            character.SceneObject.Face(direction);
    }

    /// <summary>
    /// The actor, and each of its characters, turns the way its model faces: a look at a target or a squad turned with its leader's
    /// blow lasts only while the action is shown, since the fight keeps no more than four ways for each.
    /// </summary>
    public void FaceModels()
    {
        if (Destroyed)
            return;
        SceneObject.Face(Model.Direction);
        foreach (var character in AllCharacters)
            character.SceneObject.Face(character.Model.Direction);
    }

    public Direction DetermineDirection(BoardCellPackage origin, BoardCellPackage? target) =>
        (target is null ? null : DirectionUtil.DetermineDirection(origin.ToModel(), target.ToModel())) ?? Model.Direction;

    public void SetVisible()
    {
        SceneObject.IsActive = true;
        AllCharacters.ForEach(character => character.SceneObject.IsActive = true);
    }

    /// <summary>Removes the whole actor, with its characters.</summary>
    public new void Destroy()
    {
        Destroyed = true;
        SceneObject.Destroy();
        foreach (var character in AllCharacters.ToArray())
            character.Destroy();
    }

    public override void OnClick() => SceneObject.Notify(new ActorClick { ActorId = Model.Id, PlayerId = Model.PlayerId });

    protected override void OnCreated()
    {
        Shifts = SceneObject.Add(new ShiftsComponent(this));
        SceneObject.Add(new TreasureUnderFoot());
        if (Model.PlayerId == World.Require<PlayerStore>().Player.Id)
            viewLights = Array.ConvertAll(LightPlaces, CreateLight);

        SceneObject.Subscribe<ActorLeft>(FadeLight, filter: left => left.Actor.Id == Model.Id);
        SceneObject.Subscribe<ActorDirection>(OnActorDirection, filter: turn => turn.Model.Id == Model.Id, BusPriority.Store);
        SceneObject.Subscribe<CharacterDirection>(
            turn => SetDirection(turn.Direction), filter: turn => turn.CharacterId == Model.Id, BusPriority.Store);
        SceneObject.Subscribe<CharacterDead>(OnCharacterDead, filter: dead => dead.ActorId == Model.Id);
        SceneObject.Subscribe<ActorDead>(OnActorDead, filter: dead => dead.Id == Model.Id);
    }

    protected override void OnLateUpdate()
    {
        if (MainCharacter is { } main)
            Transform.Position = main.Transform.Position;
    }

    private Light CreateLight(Vector3 place)
    {
        var lamp = World.Instantiate(World.Require<AssetsStore>().Embeded.CharacterViewLight, SceneObject);
        lamp.Transform.LocalPosition = place;
        return lamp.GetInTree<Light>()!;
    }

    private void OnActorDirection(ActorDirection turn)
    {
        if (turn.Direction is { } direction)
            SetDirection(direction);
    }

    private void OnCharacterDead(CharacterDead dead) => AllCharacters.RemoveAll(character => character.Model.Id == dead.CharacterId);

    private void OnActorDead()
    {
        SceneObject.Get<Collider>()?.Destroy();
        FadeLight();
    }

    private void FadeLight()
    {
        foreach (var light in viewLights)
            light.Fade(0, FadeSeconds);
    }
}
