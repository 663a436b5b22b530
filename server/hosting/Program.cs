/*
 * Parses the data folder and port, then runs a ServerHost on them until interrupted. Main's
 * command action passes the parsed values to Run, whose result becomes the exit code: 0 after an
 * interruption, 1 if the server cannot start. The host is disposed before Run returns either.
 */
using System.CommandLine;
using System.Net;
using Velmoran.Server.Hosting;

namespace Velmoran.Server;

/// <summary>Runs the server on its own, until it is interrupted.</summary>
internal static class Program
{
    private const int DefaultPort = 5170;

    private static Task<int> Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for the database, the outbox and the config/ override files.",
            HelpName = "DIR",
            DefaultValueFactory = _ => ServerOptions.DefaultDataFolder,
        };
        // As a ushort, a value such as 70000 fails in parsing and never reaches Run.
        var port = new Option<ushort>("--port")
        {
            Description = $"The port on {IPAddress.Loopback} for REST and static content; 0 for any free one.",
            HelpName = "N",
            DefaultValueFactory = _ => DefaultPort,
        };

        var command = new RootCommand("The Velmoran server.") { data, port };
        command.SetAction((parsed, interrupted) => Run(parsed.GetRequiredValue(data), parsed.GetValue(port), interrupted));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Run(string dataFolder, int port, CancellationToken interrupted)
    {
        // Registered before the host starts, since opening the database may already log a loss.
        Log.RegisterWriter(new ConsoleWriter(TimeProvider.System));
        try
        {
            // Whoever starts the program may tell it a key of its own, as the game tells the server that it starts.
            var ownerKey = Environment.GetEnvironmentVariable(ServerOptions.OwnerVariable);
            using var host = ServerHost.Start(new(dataFolder) { OwnerKey = string.IsNullOrEmpty(ownerKey) ? null : ownerKey }, port);
            // With port 0 this shows the port really bound, as the host takes its address from the
            // listener.
            Console.WriteLine($"Listening on {host.Url}");
            Console.WriteLine($"Sign-in codes are written to {host.Server.Outbox.FilePath}");

            // Interruption cancels the delay; without SuppressThrowing the cancellation would pass
            // the catch below and skip the 0.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (ServerStartException exception)
        {
            await Console.Error.WriteLineAsync(exception.Message);
            return 1;
        }
    }
}
