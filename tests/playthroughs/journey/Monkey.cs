using Velmoran.Engine.Rendering;
using Velmoran.Server.Fights;

namespace Velmoran.Tests.Playthroughs;

/// <summary>Taps at any moment and waits for nothing: mostly controls, sometimes anywhere, and just often enough what gets on.</summary>
internal sealed class Monkey(Game game, Random random)
{
    /// <summary>Controls that lead to spending or to a fight, which blind taps would seldom get to the end of.</summary>
    private static readonly string[] Tempting = ["Pay", "BuyButton", "LevelUpScrollButton", "UnlockButton", "OpenFreeChest", "OkButton"];

    public void Act()
    {
        switch (random.Next(10))
        {
            case 0:
                Tap(AnyPoint());
                break;
            case 1:
                game.World.Pointer.Press(AnyPoint());
                game.World.Pointer.Move(AnyPoint());
                game.World.Pointer.Release(AnyPoint());
                break;
            case < 6:
                Tap(AnyControl(_ => true));
                break;
            default:
                Tap(game.TutorialCue() ?? AnyControl(control => Tempting.Contains(control.Name)) ?? Advised() ?? AnyControl(_ => true));
                break;
        }
    }

    private void Tap(Vector2? point)
    {
        if (point is not { } at)
            return;

        game.World.Pointer.Press(at);
        game.World.Pointer.Release(at);
    }

    private Vector2 AnyPoint() => Game.Screen.At(new Vector2(random.NextSingle(), random.NextSingle()));

    private Vector2? AnyControl(Func<SceneObject, bool> where)
    {
        SceneObject[] controls = [.. game.World.FindAll<IClickHandler>().Select(handler => ((Component)handler).SceneObject).Where(where)];
        random.Shuffle(controls);
        return controls.Select(game.Aim).FirstOrDefault(aim => aim is not null);
    }

    /// <summary>The first touch of what the computer would do in the player's place.</summary>
    private Vector2? Advised()
    {
        if (game.World.Find<FightService>() is null
            || game.Server.Fights!.FindFight(game.Player.Id) is not { State.IsPlayersTurn: true } fight)
            return null;

        return fight.State.IsOver ? null : Tactician.NextRequest(fight.State) switch
        {
            FightMovePackage move => On(Spot.Of(move.Path[^1])),
            EnvironmentActionPackage door => On(Spot.Of(door.TargetCell)),
            FightAttackPackage attack => AnyControl(control => control.Get<PossibleActionComponent>() is not null)
                ?? On(fight.State.Actors.First(actor => actor.Find(attack.TargetCharacterId) is not null).Spot),
            _ => AnyControl(control => control.Name == "SkipButton" || control.Parent?.Name == "Hand"),
        };

        Vector2 On(Spot spot) => game.Get<Camera>().WorldToScreen(spot.ToVector());
    }
}
