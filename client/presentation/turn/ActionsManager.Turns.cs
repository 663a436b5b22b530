namespace Velmoran.Client.Assets.Scripts.Components;

// The changes of turn and of room.
public sealed partial class ActionsManager
{
    private const int TurnMessageMilliseconds = 1000;
    private const int BannerWidth = 37;

    /// <summary>The enemies' turn is announced once, however many of them follow each other.</summary>
    public bool IsEnemiesTurnMessageDisplayed { get; private set; }

    /// <summary>The changes of turn that have come and are still waiting for the results before them to be shown.</summary>
    private int turnsToChange;

    /// <summary>The player has ended the turn, and its change has yet to be shown.</summary>
    private bool hasEnded;

    private void OnNextPlayer(FightNextPlayer turn)
    {
        SendUnselectMessage();
        turnsToChange++;
        targetSelector.Cancel();
        World.Log.Message("ENQUEUE NEXT PLAYER " + turn.PlayerId);
        queue.Apply(turn, "Next player queue timeout ", () => ChangeTurn(turn));
    }

    private void ChangeTurn(FightNextPlayer turn)
    {
        (turnsToChange, hasEnded) = (turnsToChange - 1, false);
        LogBanner('*', "NEXT PLAYER " + turn.PlayerId);
        fight.TurnPlayerId = turn.PlayerId;
        UpdateActionPoints(turn);
        if (turn.PlayerId == LocalPlayerId)
        {
            BeginOwnTurn(turn.PlayerId);
        }
        else if (!IsEnemiesTurnMessageDisplayed)
        {
            IsEnemiesTurnMessageDisplayed = true;
            Announce("EnemiesTurn");
        }
    }

    private void BeginOwnTurn(string playerId)
    {
        IsEnemiesTurnMessageDisplayed = false;
        if (actorsStore.Selected is null)
            charactersService.TrySelect();

        // A fight restored after the party spent its points has nobody who can act; it is shown as it stood, with its squad chosen.
        if (actorsStore.Selected is null && actorsStore.FindByPlayer().FirstOrDefault(actor => actor.Characters.HasAlive) is { } idle)
            charactersService.Select(idle);
        if (actorsStore.HasEnemies(playerId))
            Announce("YourTurn");
        SceneObject.Notify(new YourTurn());
    }

    private void UpdateActionPoints(FightNextPlayer turn)
    {
        foreach (var actions in turn.Actions ?? [])
        {
            if (actorsStore.FindActor(actions.ActorId) is not { } actor)
                continue;

            SceneObject.Notify(new TurnPointsNotification { Actions = actions });
            foreach (var points in actions.Characters ?? [])
            {
                if (actor.Characters.Find(points.Id) is not { } character)
                    continue;

                SceneObject.Notify(new SetArmor { CharacterId = character.Id, Armor = points.Armor });
                SceneObject.Notify(
                    new ActionPointsChanged { ActorId = actor.Id, CharacterId = character.Id, ActionPoints = points.ActionPoints });
            }
        }

        SceneObject.Notify(new ActionPointsUpdated());
    }

    private void OnNextRoom(NextRoomPackage room) => queue.Apply(room, "Next room queue timeout ", () =>
    {
        LogBanner('-', "            NEXT ROOM");
        targetSelector.Cancel();
        SendUnselectMessage();
        World.Require<GuiManager>().HideOverlay();
        SceneObject.Notify(new NextRoom { Package = room });
    });

    private void Announce(string key) => SceneObject.Notify(new ShowMessage { Message = key, Timeout = TurnMessageMilliseconds });

    private void LogBanner(char edge, string text)
    {
        var line = new string(edge, BannerWidth);
        World.Log.Message(line);
        World.Log.Message(text);
        World.Log.Message(line);
    }
}
