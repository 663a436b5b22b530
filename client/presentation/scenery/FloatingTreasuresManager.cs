/*
 * Queues an icon for each treasure reported as given or not picked, and plays them singly. Both
 * messages go through Enqueue to ShowNext, which starts an icon if none is running; when its
 * animation ends, Finish calls ShowNext again until the queue is empty.
 */
namespace Velmoran.Client.Assets.Scripts.Components;

/// <summary>Shows an icon over the cell for each treasure that was taken or did not fit, one after another.</summary>
public sealed class FloatingTreasuresManager : Component
{
    private const float StartHeight = 7;
    private const float Rise = 2.5f;
    private const float ShowSeconds = 1;

    private static readonly Vector3 FullScale = new(0.05f, 0.05f, 0);

    private readonly Queue<TreasureToFloat> queue = [];

    /// <summary>
    /// True from the start of an icon until its Finish, so each branch of ShowNext has to end there
    /// or the queue stops.
    /// </summary>
    private bool isShowing;

    protected override void OnStart()
    {
        SceneObject.Subscribe<TreasureGiven>(given => Enqueue([given.Treasure], given.Cell, isPicked: true));
        SceneObject.Subscribe<TreasuresNotPicked>(left => Enqueue(left.Treasures, left.Cell, isPicked: false));
    }

    private void Enqueue(IEnumerable<TreasurePackage> treasures, BoardCellPackage cell, bool isPicked)
    {
        foreach (var treasure in treasures)
            queue.Enqueue(new TreasureToFloat(treasure, cell.ToVector().Add(0, StartHeight), isPicked));
        // With three treasures and nothing showing, this starts the first and the other two wait
        // for Finish.
        ShowNext();
    }

    private void ShowNext()
    {
        if (isShowing || !queue.TryDequeue(out var next))
            return;
        isShowing = true;
        var icon = World.Instantiate(World.Require<AssetsStore>().Embeded.FloatingTreasureTemplate, next.Position, Quaternion.Identity);
        icon.With<LookToCameraComponent>().GetInTree<FloatTreasureComponent>()!.Treasure = next.Treasure;
        if (next.IsPicked)
        {
            icon.Scaling(FullScale, Vector3.Zero, ease: TweenEasings.BackOut);
            // A taken treasure rises from 7 to 9.5 above its cell; the move alone decides when it
            // ends.
            icon.Moving(next.Position.Add(0, Rise), duration: ShowSeconds).Then(Finish);
        }
        else
        {
            // One that did not fit stays in place, grows, then shrinks away.
            icon.Scaling(FullScale, Vector3.Zero, ShowSeconds, TweenEasings.BackOut)
                .Then(() => icon.Scaling(Vector3.Zero, ease: TweenEasings.BackIn).Then(Finish));
        }

        void Finish()
        {
            icon.Destroy();
            // Cleared before ShowNext, which would otherwise return at once.
            isShowing = false;
            ShowNext();
        }
    }

    private sealed record TreasureToFloat(TreasurePackage Treasure, Vector3 Position, bool IsPicked);
}
