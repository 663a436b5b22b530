using System.Reflection;
using static Velmoran.Tests.Playthroughs.Crypt;

namespace Velmoran.Tests.Playthroughs;

/// <summary>
/// A store takes each message before any view of it does, so that a view reads a model already up to date. Order on the bus is by
/// priority alone: that a store happened to subscribe first is no order.
/// </summary>
public sealed class BusPriorityTests
{
    [Fact]
    public void Stores_take_their_messages_in_the_menu_before_the_views_do()
    {
        using var game = Game.AfterTutorial();
        game.Tap("Tabs/Heroes");
        game.Run(seconds: 1);

        AssertInOrder(game.World);
    }

    [Fact]
    public void Stores_take_their_messages_in_a_fight_before_the_views_do()
    {
        using var game = Enter();
        game.Fight.Walk(new(1, 1));

        AssertInOrder(game.World);
    }

    private static void AssertInOrder(World world)
    {
        var disorders = Disorders(world);
        Assert.True(disorders.Count == 0, string.Join('\n', disorders));
    }

    /// <summary>What the bus holds against the rule, one line a subscription.</summary>
    private static List<string> Disorders(World world)
    {
        var client = typeof(ActorsStore).Assembly;
        var held = (Dictionary<string, Subscription[]>)typeof(NotificationsService)
            .GetField("subscriptionsDic", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(world.Find<NotificationsService>())!;
        var disorders = new List<string>();
        foreach (var (message, subscriptions) in held)
        {
            var owned = subscriptions.Select(subscription => (Owner: OwnerOf(subscription), subscription.Priority))
                .Where(each => each.Owner.Assembly == client)
                .ToArray();
            var stores = owned.Where(each => IsStore(each.Owner)).ToArray();
            var below = stores.Length > 0 ? stores.Min(each => each.Priority) : BusPriority.Store;
            var name = message.Split('.')[^1];

            disorders.AddRange(stores.Where(store => store.Priority < BusPriority.Store)
                .Select(store => $"{store.Owner.Name} takes {name} at {store.Priority}, below the stores' place"));
            disorders.AddRange(owned.Where(view => !IsStore(view.Owner) && view.Priority >= below && !IsLookingBack(view.Owner, name))
                .Select(view => $"{view.Owner.Name} takes {name} at {view.Priority}, not after its stores"));
        }

        return disorders;
    }

    private static bool IsStore(Type owner) => owner.Name.EndsWith("Store", StringComparison.Ordinal);

    // An enchant's mark must see its character as it was before the store records the enchant.
    private static bool IsLookingBack(Type owner, string message) =>
        (owner, message) == (typeof(CharacterEnchantsComponents), nameof(FightEnchantAdded));

    /// <summary>The class that wrote the callback. The bus wraps a subscriber's callback in closures of its own.</summary>
    private static Type OwnerOf(Subscription subscription)
    {
        var callback = Held(subscription);
        while (Outermost(callback.Method.DeclaringType!) == typeof(NotificationsService))
            callback = Held(callback.Target!);
        return Outermost(callback.Method.DeclaringType!);

        static Delegate Held(object holder) => (Delegate)holder.GetType()
            .GetField("callback", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(holder)!;
    }

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
}
