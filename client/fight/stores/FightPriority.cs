namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>Places on the bus around the views, which listen at 0 and expect the model to be up to date.</summary>
public static class FightPriority
{
    public const int Store = 10;

    /// <summary>For a message that views take at <see cref="Store"/> themselves.</summary>
    public const int BeforeStores = 20;

    public const int AfterViews = -10;
}
