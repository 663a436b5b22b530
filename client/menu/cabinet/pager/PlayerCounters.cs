/*
 * Writes a number from the player's data into a label at the start, and again when a message
 * brings a new value.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Keeps the label on its object showing the player's coins.</summary>
public sealed class MenuCoinsComponent : Component
{
    protected override void OnStart()
    {
        SetCoins(World.Require<PlayerStore>().Player.Coins);
        // The new value comes from the message and not from PlayerStore, so it does not matter
        // whether the store has already taken it in.
        SceneObject.Subscribe<PlayerDto>(player => SetCoins(player.Coins));
        SceneObject.Subscribe<PlayerResponse>(reply => SetCoins(reply.Player.Coins));
        SceneObject.Subscribe<CoinsChanged>(changed => SetCoins(changed.Coins));
    }

    private void SetCoins(int coins) => SceneObject.Require<Label>().Text = World.Require<LocalizationStore>().Number(coins);
}

/// <summary>Keeps the label on its object showing the player's glory.</summary>
public sealed class GloryComponent : Component
{
    protected override void OnStart()
    {
        SetGlory(World.Require<PlayerStore>().Player);
        // Of the three messages that MenuCoinsComponent follows, only this one updates the glory.
        SceneObject.Subscribe<PlayerResponse>(reply => SetGlory(reply.Player));
    }

    private void SetGlory(PlayerDto player) => SceneObject.Require<Label>().Text = World.Require<LocalizationStore>().Number(player.Glory);
}
