/*
 * Checks that results are presented one after another, and that the listener hears of the end of
 * each just once, with the count already lowered. Three results are queued: a move whose callback
 * is held back, a turn change applied at once, and a cast that finishes at once.
 */
namespace Velmoran.Tests.Client;

public sealed class ResultQueueTests
{
    [Fact]
    public void Each_result_is_over_once_in_its_turn_and_the_input_hears_of_it_with_the_count_down()
    {
        using var stage = new Stage();
        var queue = stage.StartServices(new ThreadsafeQueueService()).Require<ThreadsafeQueueService>();
        var events = new List<string>();
        // Declared before it is assigned because the listener reads Unshown from it; the listener
        // runs later, once frames pass.
        ResultQueue results = null!;
        results = new ResultQueue(queue, () => events.Add("over, unshown " + results.Unshown));
        Callback? finishStuck = null;

        results.Present(new FightMoveResult(), "Move queue timeout ", finished =>
        {
            events.Add("move shown");
            finishStuck = finished;
        });
        results.Apply(new FightNextPlayer { PlayerId = "b" }, "Next player queue timeout ", () => events.Add("turn changed"));
        results.Present(new FightCastResult(), "Cast queue timeout ", finished =>
        {
            events.Add("cast shown");
            finished();
        });
        Assert.Equal(3, results.Unshown);

        // Goes past the queue's time limit, so the stuck move is given up with one problem logged
        // and the next result gets its turn.
        stage.Run(5.2f);
        Assert.StartsWith("Move queue timeout {", Assert.Single(stage.TakeProblems()));
        // The late finish must not end the move twice: a second "over" would show up in the list
        // below.
        finishStuck!();
        stage.Run(0.5f);

        Assert.Equal(
            ["move shown", "over, unshown 2", "turn changed", "over, unshown 1", "cast shown", "over, unshown 0"],
            events);
        Assert.Equal(0, results.Unshown);
    }
}
