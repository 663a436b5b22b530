/*
 * Drives a ControllersInvoker through a connection on an in-memory socket. The test class is its
 * own resolver and initializer: the invoker asks it to register this assembly's controllers and to
 * resolve them, and always gets the one controller whose Calls the tests read. A received package
 * runs the matching methods, and what they answer or throw shows up in the socket's Sent list.
 */
using Nuvrek.Network.Controllers;
using Nuvrek.Network.Exceptions;

namespace Velmoran.Tests.Foundation;

public sealed class ControllerTests : IControllersInvokerTypeResolver, IControllersInvokerInitializer
{
    private readonly Controller controller = new();
    private readonly PlayerConnection connection = new();
    private readonly ControllersInvoker invoker;
    private readonly MemorySocket socket;

    public ControllerTests()
    {
        // Field initializers have already run, so the controller exists even if the invoker
        // resolves it inside this call.
        invoker = new ControllersInvoker(this, this);
        socket = MemorySocket.Under(connection);
        invoker.AddConnection(connection);
    }

    [Fact]
    public void Only_functions_of_a_derived_connection_and_the_exact_class_run_and_handlers_go_first()
    {
        socket.Receive(new FollowUpQuestion());
        socket.Receive(new Question { PackageId = "request", Text = "fine" });

        // FollowUpQuestion leaves no trace because it is not Question itself. Hear returns nothing
        // and goes before Reply, whose answer gets the request's id from the invoker.
        Assert.Equal(["Hear", "Reply"], controller.Calls);
        Assert.Equal("request", Assert.IsType<Answer>(Assert.Single(socket.Sent)).RequestPackageId);
    }

    [Theory]
    [InlineData("refuse", "Error.NotEnoughCoins")]
    [InlineData("forget", "Reply gave no answer")]
    public void Failed_request_is_answered_with_an_error_and_not_logged(string text, string message)
    {
        using var log = new LogCapture();
        socket.Receive(new Question { PackageId = "request", Text = text });

        var error = Assert.IsType<ServerError>(Assert.Single(socket.Sent));
        Assert.Equal((message, "request"), (error.Message, error.RequestPackageId));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Failed_handler_is_logged_and_answered_and_the_next_one_still_runs()
    {
        using var log = new LogCapture();
        socket.Receive(new Login());

        Assert.Equal(["broken"], log.Errors);
        Assert.Equal("broken", Assert.IsType<ServerError>(Assert.Single(socket.Sent)).Message);
        Assert.Equal(["Greet"], controller.Calls);
    }

    [Fact]
    public void Count_follows_connections_that_come_and_go_on_many_threads()
    {
        Parallel.For(0, 5000, turn =>
        {
            var other = new PlayerConnection();
            MemorySocket.Under(other);
            invoker.AddConnection(other);
            if (turn % 2 == 0)
                other.Disconnect();
        });

        // The 2500 even turns disconnect and the 2500 odd ones stay; the constructor's connection
        // makes 2501.
        Assert.Equal(2501, invoker.Count);
    }

    /// <summary>
    /// A request for another type, even the abstract BaseController, throws.
    /// </summary>
    object IControllersInvokerTypeResolver.Resolve(Type type) =>
        type == typeof(Controller) ? controller : throw new KeyNotFoundException();

    /// <summary>
    /// The parameter hides the field, which is still unassigned while the ControllersInvoker
    /// constructor runs.
    /// </summary>
    void IControllersInvokerInitializer.Initialize(ControllersInvoker invoker) => invoker.RegisterByAssembly(GetType().Assembly);

    private sealed class PlayerConnection : Connection;

    private abstract class BaseController : IPackageController
    {
        public List<string> Calls { get; } = [];

        public void Hear(PlayerConnection connection, Question question) => Calls.Add(nameof(Hear));
    }

    private sealed class Controller : BaseController
    {
        /// <summary>
        /// Being static, it cannot reach Calls, so only its error shows that it ran.
        /// </summary>
        public static void Break(PlayerConnection connection, Login login) => throw new FormatException("broken");

        public void Greet(PlayerConnection connection, Login login) => Calls.Add(nameof(Greet));

        public Answer? Reply(PlayerConnection connection, Question question)
        {
            // Recorded before the switch, so a call that throws or returns null is still listed.
            Calls.Add(nameof(Reply));
            return question.Text switch
            {
                "refuse" => throw new RequestException("Error.NotEnoughCoins"),
                "forget" => null,
                _ => new Answer(),
            };
        }

        /// <summary>
        /// This method and the two below each miss the accepted signature by one point: connection
        /// type, package type or parameter count.
        /// </summary>
        public void AnyConnection(Connection connection, Question question) => Calls.Add(nameof(AnyConnection));

        public void AnyPackage(PlayerConnection connection, AbstractPackage package) => Calls.Add(nameof(AnyPackage));

        public void ThreeParameters(PlayerConnection connection, Question question, int extra) => Calls.Add(nameof(ThreeParameters));
    }
}
