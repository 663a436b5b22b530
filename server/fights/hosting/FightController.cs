using Nuvrek.Network.Controllers;
using Nuvrek.Network.Handlers;
using Velmoran.Game.Network.Binary.Packages.Interaces;

namespace Velmoran.Server.Fights;

/// <summary>
/// Every package that the game server accepts, and who may send it. A package finds its handler by its class: the invoker calls
/// the public method whose second parameter has the package's exact class, and sends what a method returns as the answer; a
/// method that returns nothing answers, when it does, by itself.
/// </summary>
internal sealed class FightController(GameServer server, PlayerFinder findPlayer)
    : IPackageController, IControllersInvokerTypeResolver, IControllersInvokerInitializer
{
    public AbstractPackage Authenticate(PlayerConnection connection, AuthenticatePackage package)
    {
        var playerId = Found(findPlayer(package.Login, package.AuthId), ErrorKeys.EnterToDungeonFailed);

        // A link stays with the player it was first given to.
        Require(connection.PlayerId is null || connection.PlayerId == playerId, ErrorKeys.EnterToDungeonFailed);

        // A link that finds no place is closed, which its client shows at once; the answer goes nowhere.
        return server.SignIn(connection, playerId) ? new AuthenticatedPackage() : new ServerError { Message = ErrorKeys.EnterToDungeonFailed };
    }

    public AbstractPackage Refuse(PlayerConnection connection, UnreadableRequest request) => new ServerError { Message = ErrorKeys.BadRequest };

    public void Enter(PlayerConnection connection, FindOrCreateDungeonPackage package)
    {
        if (connection.PlayerId is null)
            connection.Response(new ServerAuthRequired(), package);
        else if (Enter(connection, connection.PlayerId) is { } refusal)
            connection.Response(new ServerError { Message = refusal }, package);
    }

    public void Move(PlayerConnection connection, FightMovePackage package) => Play(connection, package);

    public void Attack(PlayerConnection connection, FightAttackPackage package) => Play(connection, package);

    public void Cast(PlayerConnection connection, FightCastPackage package) => Play(connection, package);

    public void Return(PlayerConnection connection, FightReturnPackage package) => Play(connection, package);

    public void Skip(PlayerConnection connection, FightSkip package) => Play(connection, package);

    public void Rotate(PlayerConnection connection, FightRotate package) => Play(connection, package);

    public void ChangePositions(PlayerConnection connection, FightChangePositions package) => Play(connection, package);

    public void Open(PlayerConnection connection, EnvironmentActionPackage package) => Play(connection, package);

    public void Drop(PlayerConnection connection, DropTreasurePackage package) => Play(connection, package);

    public void Use(PlayerConnection connection, UseTreasurePackage package) => Play(connection, package);

    object IControllersInvokerTypeResolver.Resolve(Type type) => this;

    void IControllersInvokerInitializer.Initialize(ControllersInvoker invoker) => invoker.RegisterByType(typeof(FightController));

    /// <returns>The key of the refusal; null once the link has the fight.</returns>
    private string? Enter(PlayerConnection connection, string playerId)
    {
        try
        {
            return server.TryEnter(connection, playerId) ? null : ErrorKeys.EnterToDungeonFailed;
        }
        catch (DamagedRecordException)
        {
            // The server's own fault, not the peer's: the record was named in the log when it was first met.
            return ErrorKeys.DamagedSave;
        }
    }

    /// <summary>Only a package marked as a fight's request may reach the fight, so that a check of every marked one covers all.</summary>
    private static void Play<TRequest>(PlayerConnection connection, TRequest request)
        where TRequest : AbstractPackage, IFightRequest
    {
        if (connection.Session is { } session)
            session.Handle(request);
        else if (connection.PlayerId is null)
            connection.Response(new ServerAuthRequired(), request);
        else
            connection.Response(new ServerError { Message = ErrorKeys.NotFound }, request);
    }
}
