/*
 * Joins a client and a server connection in memory and checks how packages find their handlers and
 * answers find their requests. Ask sends a question from the client and writes whatever comes back
 * into calls, prefixed with the question's text, so that list shows which callback ran and in what
 * order. RecordingConnection keeps the steps of marked handlers, and serverSocket shows what the
 * server sent. Asynchronous tests wait on an Inbox instead of sleeping, and the queue test moves
 * its own clock.
 */
using Nuvrek.Network.Handlers;

namespace Velmoran.Tests.Foundation;

public sealed class HandlerTests
{
    private readonly Connection client = new();
    private readonly RecordingConnection server = new();
    private readonly MemorySocket serverSocket;
    private readonly List<string?> calls = [];

    public HandlerTests() => (_, serverSocket) = MemorySocket.Between(client, server);

    [Fact]
    public void Answers_find_their_own_requests_in_any_order_and_only_once()
    {
        // Taken before the questions go out; the list fills as they arrive, so index 1 is the
        // request of "b".
        var requests = server.Deliveries();
        Array.ForEach(["a", "b", "c", "d"], Ask);

        server.Response(new ServerError { Message = "refused" }, requests[1]);
        server.Response(new Answer { Text = "yes" }, requests[0]);
        server.Response(new ServerAuthRequired(), requests[2]);
        // By now a, b and c have used up their answers, so of these four only the one for "d"
        // calls back. ServerAuthRequired ended the request of "c" without running either of its
        // callbacks.
        requests.ForEach(request => server.Response(new Answer { Text = "later" }, request));

        Assert.Equal(["b: refused", "a: yes", "d: later"], calls);
    }

    [Fact]
    public void Answer_of_an_unrelated_class_is_logged_and_calls_nothing()
    {
        using var log = new LogCapture();
        // ServerWelcome is neither the expected Answer nor an error, so both callbacks of Ask stay
        // silent and the log names the class that came.
        server.Handle<Connection, Question>((connection, question) => connection.Response(new ServerWelcome(), question));

        Ask("a");

        Assert.Empty(calls);
        Assert.EndsWith("но пришел пакет \"Nuvrek.Network.Packages.ServerWelcome\"", Assert.Single(log.Errors));
    }

    [Fact]
    public void Handler_sees_exactly_its_class_for_as_long_as_it_is_subscribed()
    {
        var always = server.Handle<Connection, Question>((_, question) => calls.Add($"always {question.Text}"));
        server.Handle<Connection, Question>((_, question) => calls.Add($"once {question.Text}"), once: true);

        // Text "0" reaches nobody because its class is not exactly Question. Text "1" reaches both
        // handlers in order of subscription, "2" only the lasting one, and "3" comes after
        // Unhandle.
        client.Send(new FollowUpQuestion { Text = "0" });
        client.Send(new Question { Text = "1" });
        client.Send(new Question { Text = "2" });
        always.Unhandle();
        client.Send(new Question { Text = "3" });

        Assert.Equal(["always 1", "once 1", "always 2"], calls);
    }

    [Fact]
    public void Request_handler_answers_stays_silent_or_has_its_failure_logged()
    {
        using var log = new LogCapture();
        // Constructing the handler subscribes it, so the object itself is not needed afterwards.
        _ = new PackageHandler<Connection, Answer, Question>(server, Reply, once: false);

        Array.ForEach(["silent", "failing", "fine"], Ask);

        // A "silent" or "failing" entry would appear here if null or an exception were answered;
        // the exception goes only to the log.
        Assert.Equal(["fine: yes"], calls);
        Assert.Equal(["broken"], log.Errors);

        static Answer? Reply(Connection connection, Question question) => question.Text switch
        {
            "silent" => null,
            "failing" => throw new FormatException("broken"),
            _ => new Answer { Text = "yes" },
        };
    }

    [Fact]
    public void Markers_run_around_the_handler_and_take_over_its_answer()
    {
        _ = new PackageHandler<RecordingConnection, Answer, Question>(server, Marked, once: false);

        client.Send(new Question());

        Assert.Equal(["before 1", "before 2", "handler", "sender", "after"], server.Steps);
        Assert.Empty(serverSocket.Frames);

        // NoteAfter is written first yet runs last: the kind of marker decides its place around
        // the handler. NoteResponse gets the answer in place of the usual sending, which is why no
        // frame leaves the server.
        [NoteAfter, NoteBefore(1), NoteResponse, NoteBefore(2)]
        static Answer Marked(RecordingConnection connection, Question question)
        {
            connection.Steps.Add("handler");
            return new Answer();
        }
    }

    [Fact]
    public async Task Asynchronous_handler_marked_once_takes_no_second_package_while_it_works()
    {
        var started = new Inbox<string?>();
        // Never completed, so the first handler is still at work when the later packages arrive.
        var work = new TaskCompletionSource();
        server.Handle<Connection, Question>(Work, once: true);

        client.Send(new Question { Text = "first" });
        Assert.Equal("first", await started.Next());
        client.Send(new Question { Text = "second" });
        // A fresh subscription, which alone may take "third". Had "second" been handled, the next
        // read would return it instead, and had the first subscription taken "third" too, the
        // inbox would not be empty.
        server.Handle<Connection, Question>(Work, once: true);
        client.Send(new Question { Text = "third" });

        Assert.Equal("third", await started.Next());
        Assert.True(started.IsEmpty);

        Task Work(Connection connection, Question question)
        {
            started.Add(question.Text);
            return work.Task;
        }
    }

    [Fact]
    public async Task Asynchronous_failures_are_logged()
    {
        using var log = new LogCapture();
        server.Handle<Connection, Login>(Fail);
        // Answers the client's question below, so that Fail also runs as an asynchronous answer
        // callback.
        server.Handle<Connection, Answer, Question>((_, _) => Task.FromResult<Answer?>(new Answer()));

        client.Send(new Login());
        Assert.Equal("failed on Login", await log.NextError());
        client.Request<Connection, Answer>(new Question(), Fail);
        Assert.Equal("failed on Answer", await log.NextError());

        // Taking AbstractPackage lets one method serve as handler for Login and as callback for
        // Answer. The Yield lets the caller get an unfinished task, so the failure has to be
        // picked up from the task later.
        static async Task Fail(Connection connection, AbstractPackage package)
        {
            await Task.Yield();
            throw new FormatException($"failed on {package.GetType().Name}");
        }
    }

    [Fact]
    public async Task Queue_runs_one_entry_a_pass_and_a_validator_can_end_it()
    {
        var clock = new PausingClock();
        var queue = new PackageHandlersQueue(clock);
        // A validator returning null lets the entry go on; "refused" is sent and ends it, so
        // neither the next validator nor the handler speaks.
        queue.Add(Entry([Say(null), Say("refused"), Say("skipped")], [Say("skipped")]));
        // Null validators are allowed. The throwing handler ends this entry with nothing sent, so
        // the second pass still reads "refused".
        queue.Add(Entry(null, [(_, _) => throw new FormatException(), Say("skipped")]));
        // A null from a handler, unlike an answer from a validator, changes nothing: "one" and
        // "two" are both sent.
        queue.Add(Entry([Say(null)], [Say("one"), Say(null), Say("two")]));

        queue.Run();

        foreach (var expected in new[] { "refused", "refused", "refused one two" })
        {
            // The pause begins after a pass, so Sent is complete when read, and no further pass
            // starts until the clock is advanced below.
            var pause = await clock.Pauses.Next();
            Assert.Equal(expected, string.Join(' ', serverSocket.Sent.Cast<Answer>().Select(answer => answer.Text)));
            Assert.Equal(100, pause.TotalMilliseconds);
            clock.Advance(pause);
        }

        // Say leaves the id unset, so the queue must have copied it from the package.
        Assert.All(serverSocket.Sent, answer => Assert.Equal("request", answer.RequestPackageId));

        EnqueuedPackageHandlers Entry(PackageHandler[]? validators, PackageHandler[] handlers) => new()
        {
            Connection = server,
            Package = new Question { PackageId = "request" },
            Validators = validators,
            Handlers = handlers,
        };

        static PackageHandler Say(string? text) =>
            (_, _) => Task.FromResult<AbstractPackage?>(text is null ? null : new Answer { Text = text });
    }

    /// <summary>
    /// The cast holds because the markers sit only on a handler for RecordingConnection; on another
    /// connection it would throw.
    /// </summary>
    private static void Note(Connection connection, string step) => ((RecordingConnection)connection).Steps.Add(step);

    private void Ask(string text) =>
        client.Request<Connection, Answer>(
            new Question { Text = text },
            (_, answer) => calls.Add($"{text}: {answer.Text}"),
            (_, error) => calls.Add($"{text}: {error.Message}"));

    private sealed class RecordingConnection : Connection
    {
        public List<string> Steps { get; } = [];
    }

    private sealed class NoteBeforeAttribute(int number) : BeforeHandlerAttribute
    {
        public override void Execute(Connection connection, AbstractPackage package) => Note(connection, $"before {number}");
    }

    private sealed class NoteAfterAttribute : AfterHandlerAttribute
    {
        public override void Execute(Connection connection, AbstractPackage package) => Note(connection, "after");
    }

    private sealed class NoteResponseAttribute : HandlerResponseAttribute
    {
        public override void SendResponse(Connection connection, AbstractPackage response, AbstractPackage package) =>
            Note(connection, "sender");
    }

    /// <summary>Tells the test when the code under it has begun to wait, and for how long.</summary>
    private sealed class PausingClock : FakeTimeProvider
    {
        public Inbox<TimeSpan> Pauses { get; } = new();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = base.CreateTimer(callback, state, dueTime, period);
            // Reported only once the timer exists. In the reverse order the test could advance the
            // clock too early, and the timer would then wait for a step that never comes.
            Pauses.Add(dueTime);
            return timer;
        }
    }
}
