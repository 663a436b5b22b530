/*
 * Keeps each actor's treasures up to date and announces the changes. A result brings a full list,
 * which ReplaceTreasures swaps in, while Loot and PickUpTreasures bring single treasures that are
 * given one by one. Items picked up into a hand go to the actor's main character through the
 * setters for weapons and shields.
 */
namespace Velmoran.Client.Assets.Scripts.Stores;

// Treasures that are dropped, handed over and picked up.
public sealed partial class ActorsStore
{
    private void FollowTreasures()
    {
        SceneObject.Subscribe<Loot>(OnLoot, priority: BusPriority.Store);
        SceneObject.Subscribe<PickUpTreasures>(OnPickUp, priority: BusPriority.Store);
        SceneObject.Subscribe<FightAttackResult>(
            blow => ReplaceTreasures(FindByCharacterId(blow.CharacterId), blow.TreasuresLeft),
            filter: blow => !string.IsNullOrEmpty(blow.ScrollAlias), priority: BusPriority.Store);
    }

    private void ReplaceTreasures(ActorModel? actor, TreasurePackage[]? treasures)
    {
        // Null means that nothing was reported and keeps the old treasures; an empty array takes
        // them all away.
        if (actor is null || treasures is null)
            return;

        actor.Treasures = treasures;
        SceneObject.Notify(new TreasureChanged { ActorId = actor.Id });
    }

    private void OnLoot(Loot loot)
    {
        // The giver loses the whole loot first, and may be absent. Each treasure names its
        // receiver in CharacterId, which is looked up as an actor's id; one whose receiver is not
        // in the room is neither given nor announced.
        FindActor(loot.FromActor?.Id)?.RemoveTreasures(loot.Treasures);
        foreach (var treasure in loot.Treasures)
        {
            if (FindActor(treasure.CharacterId) is not { } receiver)
                continue;

            receiver.GiveTreasure(treasure);
            SceneObject.Notify(new TreasureGiven { Treasure = treasure, Cell = loot.Cell });
        }
    }

    private void OnPickUp(PickUpTreasures notice)
    {
        // Without a main character there is no hand to fill, and the whole notice is dropped,
        // treasures included.
        if (FindActor(notice.CharacterId) is not { } actor || actor.Characters.FindMain() is not { } main)
            return;

        // Runes are announced like the rest, but no actor keeps them.
        foreach (var treasure in Picked(EffectType.PickTreasure).Concat(Picked(EffectType.PickRune)))
        {
            SceneObject.Notify(new TreasureGiven { Treasure = treasure, Cell = notice.Cell });
            actor.GiveTreasure(treasure);
        }

        if (Picked(EffectType.PickItemToHand, TargetHand.Right).FirstOrDefault() is { } right)
            SetWeapon(main, right.Alias, right.Level);

        // One item per hand is taken, the first listed. The left hand goes by the kind of the
        // treasure, and a kind other than shield or weapon changes nothing.
        var left = Picked(EffectType.PickItemToHand, TargetHand.Left).FirstOrDefault();
        if (left is { Kind: TreasureKinds.Shield })
            SetShield(main, left.Alias, left.Level);
        else if (left is { Kind: TreasureKinds.Weapon })
            SetSecondWeapon(main, left.Alias, left.Level);

        // No hand given matches effects for either hand, and OfType leaves out effects that carry
        // no treasure.
        IEnumerable<TreasurePackage> Picked(EffectType type, TargetHand? hand = null) => notice.Treasures
            .Where(effect => effect.Type == type && (hand is null || effect.TargetHand == hand))
            .Select(effect => effect.Treasure)
            .OfType<TreasurePackage>();
    }
}
