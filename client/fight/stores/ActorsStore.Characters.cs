/*
 * Applies notices from the bus to the models in Actors: points, health, armor, attack, enchants,
 * arrivals and deaths. FollowCharacters, called from OnStart, subscribes the handlers; an actor or
 * character that is looked up by id and not found is passed over without an error. Some handlers
 * answer with further notices: an enchant that ends is turned by ValueLeftBy into a SetArmor,
 * SetHealth or similar notice, which the subscriptions here apply in turn. A death runs through
 * Bury, which may remove the actor as well, before the selection moves on.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

// What the presentation shows of characters: their numbers and enchants, their coming and going.
public sealed partial class ActorsStore
{
    private void FollowCharacters()
    {
        SceneObject.Subscribe<CharacterMoveFinishedNotification>(OnMoveFinished, priority: BusPriority.Store);
        SceneObject.Subscribe<SetMovePoints>(
            notice => FindActor(notice.ActorId)?.MovePoints = notice.MovePoints, priority: BusPriority.Store);
        SceneObject.Subscribe<SetActionPoints>(OnSetActionPoints, priority: BusPriority.Store);
        SceneObject.Subscribe<SetHealth>(
            notice => FindCharacter(notice.CharacterId)?.Health = notice.Health, priority: BusPriority.Store);
        // ValueBecome is the health left after the blow, so it is written as it stands and nothing
        // is subtracted. Reaching zero removes nobody here; that waits for CharacterDead.
        SceneObject.Subscribe<Damage>(
            notice => FindCharacter(notice.CharacterId)?.Health = notice.ValueBecome, priority: BusPriority.Store);
        SceneObject.Subscribe<SetArmor>(OnSetArmor, priority: BusPriority.Store);
        SceneObject.Subscribe<SetAttack>(OnSetAttack, priority: BusPriority.Store);
        SceneObject.Subscribe<AddAbility>(
            notice => FindCharacter(notice.CharacterId)?.Abilities.Add(notice.Ability), priority: BusPriority.Store);
        SceneObject.Subscribe<FightEnchantAdded>(OnEnchantAdded, priority: BusPriority.Store);
        SceneObject.Subscribe<EnchantsFinishedNotification>(
            finished => Array.ForEach(finished.Effects, EndEnchant), priority: BusPriority.Store);
        SceneObject.Subscribe<CreatureCreated>(OnCreatureCreated, priority: BusPriority.Store);
        SceneObject.Subscribe<CharacterDead>(OnCharacterDead, priority: BusPriority.Store);
        SceneObject.Subscribe<ActorLeft>(
            left => Actors.RemoveAll(actor => actor.Id == left.Actor.Id), priority: BusPriority.Store);
        SceneObject.Subscribe<SummonedActorNotification>(notice => FindOrCreate(notice.Actor), priority: BusPriority.Store);
        SceneObject.Subscribe<VisibleActorsNotification>(
            notice => VerifyVisibleActors(notice.Package), priority: BusPriority.Store);
        SceneObject.Subscribe<TurnPointsNotification>(OnTurnPoints, priority: BusPriority.Store);
    }

    private void OnMoveFinished(CharacterMoveFinishedNotification notice)
    {
        if (FindActor(notice.ActorId) is { } actor)
            (actor.Cell, actor.MovePoints) = (notice.Cell, notice.MovePointsLeft);
    }

    /// <summary>
    /// Characters that the notice leaves out keep their points and armor, and a missing list still
    /// lets the actor's move points through.
    /// </summary>
    private void OnTurnPoints(TurnPointsNotification notice)
    {
        if (FindActor(notice.Actions.ActorId) is not { } actor)
            return;

        actor.MovePoints = notice.Actions.MovePoints;
        foreach (var points in notice.Actions.Characters ?? [])
        {
            if (actor.Characters.Find(points.Id) is { } character)
                (character.ActionPoints, character.Armor) = (points.ActionPoints, points.Armor);
        }
    }

    private void OnSetActionPoints(SetActionPoints notice)
    {
        if (FindActor(notice.ActorId) is not { } actor || actor.Characters.Find(notice.CharacterId) is not { } character)
            return;

        character.ActionPoints = notice.ActionPoints;
        SceneObject.Notify(new ActionPointsChanged { ActorId = actor.Id, CharacterId = character.Id, ActionPoints = notice.ActionPoints });
        // Both checks read the models, so the new points must be written first. With the selected
        // character at 0 and a companion at 2, the selection is asked to move on; when nobody in
        // the actor has points left, it stays where it is.
        if (Selected is { Character.ActionPoints: 0 } && actor.PlayerId == LocalPlayerId && actor.Characters.HasActionPoints)
            SceneObject.Notify(new SelectNextCharacter { ActorId = actor.Id });
    }

    private void OnSetArmor(SetArmor notice)
    {
        if (notice.Armor is { } armor)
            FindCharacter(notice.CharacterId)?.Armor = armor;
    }

    /// <summary>
    /// Null for either attack means unchanged. ValueLeftBy relies on this: it fills MeleeAttack
    /// alone, and the range attack stays.
    /// </summary>
    private void OnSetAttack(SetAttack notice)
    {
        if (FindCharacter(notice.CharacterId) is not { } character)
            return;

        character.MeleeAttack = notice.MeleeAttack ?? character.MeleeAttack;
        character.RangeAttack = notice.RangeAttack ?? character.RangeAttack;
    }

    private void OnEnchantAdded(FightEnchantAdded notice)
    {
        if (FindCharacter(notice.Character.Id) is not { } character)
            return;

        // An enchant from the same item is renewed, not stacked: with 1 turn left and a notice of
        // 3, the entry goes to 3 and the list keeps its length. EndEnchant can therefore end it by
        // removing one entry.
        if (character.Enchants.Find(enchant => enchant.ItemAlias == notice.ItemAlias) is { } renewed)
            renewed.TurnsLeft = notice.Model.TurnsLeft;
        else
            character.Enchants.Add(notice.Model);
    }

    private void EndEnchant(FightEffectResult effect)
    {
        if (FindCharacter(effect.CharacterId) is not { } bearer)
            return;

        if (bearer.Enchants.Find(enchant => enchant.ItemAlias == effect.Alias) is { } ended)
            bearer.Enchants.Remove(ended);
        // ValueBecome is the resulting number, not a difference: a ReduceArmor effect with 5
        // becomes a SetArmor with 5, which OnSetArmor writes. An effect of a type that changed no
        // such number yields null.
        SceneObject.Notify(ValueLeftBy(effect));
    }

    /// <summary>The notice that restores the number which the enchant had changed, if it changed one.</summary>
    private static object? ValueLeftBy(FightEffectResult effect) => effect.Type switch
    {
        EffectType.AddAttack or EffectType.ReduceAttack =>
            new SetAttack { CharacterId = effect.TargetId, MeleeAttack = effect.ValueBecome },
        EffectType.AddMaxMovePoint or EffectType.ReduceMaxMovePoint or EffectType.AddMovePoint or EffectType.ReduceMovePoint =>
            new SetMovePoints { ActorId = effect.TargetId, MovePoints = (byte)effect.ValueBecome },
        EffectType.AddArmor or EffectType.ReduceArmor => new SetArmor { CharacterId = effect.TargetId, Armor = effect.ValueBecome },
        EffectType.AddMaxHealth or EffectType.ReduceMaxHealth =>
            new SetHealth { CharacterId = effect.TargetId, Health = effect.ValueBecome },
        EffectType.AddActionPoint or EffectType.ReduceActionPoint =>
            new SetActionPoints { ActorId = effect.TargetId, CharacterId = effect.CharacterId, ActionPoints = (byte)effect.ValueBecome },
        _ => null,
    };

    // A later result may have listed the creature before its summoning was shown.
    private static void OnCreatureCreated(CreatureCreated notice)
    {
        var characters = notice.Actor.Characters;
        characters.Positions = notice.Positions ?? characters.Positions;
        if (characters.Find(notice.Model.Id) is null)
            characters.List.Add(notice.Model);
    }

    private void OnCharacterDead(CharacterDead dead)
    {
        // Burying comes first, so that the search for a survivor no longer meets the dead
        // character. If it was the last one, FindActor finds no actor and a selection that was on
        // it ends up empty.
        if (FindActor(dead.ActorId) is { } actor && actor.Characters.Find(dead.CharacterId) is { } character)
            Bury(actor, character);
        MoveSelectionOff(dead);
    }

    private void Bury(ActorModel actor, CharacterModel character)
    {
        var characters = actor.Characters;
        characters.List.Remove(character);
        // The place is set to null instead of being cut out, so the others keep theirs: a row [a,
        // b] without b becomes [a, null].
        characters.Positions = Array.ConvertAll(characters.Positions, row => Array.ConvertAll(row, id => id == character.Id ? null : id));
        if (characters.List.Count > 0)
            return;

        // Removed before ActorDead is sent, so a listener that looks the id up in this store no
        // longer finds it.
        Actors.Remove(actor);
        SceneObject.Notify(new ActorDead { Id = actor.Id });
    }
}
