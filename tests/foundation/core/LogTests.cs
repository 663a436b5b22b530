/*
 * Checks the static log's level filter and its writers, the console writer's layout, and the
 * masking of credentials in JSON. LogCapture collects lines in memory, while Printed swaps the
 * console's output for a string and puts it back afterwards. Level and console belong to the whole
 * process, so these tests depend on running alone.
 */
namespace Velmoran.Tests.Foundation;

/// <summary>These change the process-wide level and the console, so nothing runs beside them.</summary>
[CollectionDefinition(nameof(LogTests), DisableParallelization = true)]
[Collection(nameof(LogTests))]
public sealed class LogTests
{
    [Fact]
    public void Lines_above_the_level_are_dropped_and_each_registration_gets_the_rest()
    {
        // The capture already listens once created: one more registration doubles a line, and
        // removing one still leaves "once" to arrive.
        using var log = new LogCapture();
        Log.Level = LogLevel.Warning;

        Log.RegisterWriter(log);
        Log.Error("twice");
        Log.UnregisterWriter(log);
        Log.Warning("AREA", "once");
        Log.Info("never");
        Log.Debug("never");

        Assert.Equal(["twice", "twice", "[AREA] once"], log.Lines);
    }

    /// <summary>
    /// Turns run in parallel and log different lines, so a capture passes only if it hears its own
    /// turn's line and no other.
    /// </summary>
    [Fact]
    public void Writers_come_and_go_while_others_log() =>
        Parallel.For(0, 2000, turn =>
        {
            using var log = new LogCapture();
            Log.Info($"line {turn}");
            Assert.Equal([$"line {turn}"], log.Lines);
        });

    [Fact]
    public void Console_stamps_the_hour_of_the_day_and_shows_every_inner_exception()
    {
        // An hour after noon tells 15 from 03; the two later calls check that morning and midnight
        // hours keep their leading zero.
        var afternoon = Printed(new(2024, 3, 9, 15, 4, 5, TimeSpan.Zero), writer =>
        {
            writer.Debug("AREA", "hello");
            writer.Error(new FormatException("outer", new IOException("inner")));
        });

        Assert.Equal(
            "[AREA] 15:04:05 hello\n[ERROR] 15:04:05\n\nouter\nFormatException\n\n[INNER EXCEPTION]\ninner\nIOException\n\n",
            afternoon);
        Assert.Equal("[AREA] 03:04:05 dawn\n", Printed(new(2024, 3, 9, 3, 4, 5, TimeSpan.Zero), writer => writer.Debug("AREA", "dawn")));
        Assert.Equal("[AREA] 00:30:00 night\n", Printed(new(2024, 3, 9, 0, 30, 0, TimeSpan.Zero), writer => writer.Debug("AREA", "night")));
    }

    [Fact]
    public void Credentials_are_masked_at_any_depth_and_the_rest_is_left()
    {
        // Logins sit in an array typed as object, so masking has to go by the runtime type. The
        // outer Key belongs to no Login and stays readable, and a null Key stays null.
        var record = new { Logins = new object[] { new Login { Name = "Ann", Key = "s3cret" }, new Login() }, Key = "plain" };

        var json = CredentialMask.ToJson(record);

        Assert.Contains("""{"Name":"Ann","Key":"***",""", json);
        Assert.Contains("""{"Name":null,"Key":null,""", json);
        Assert.EndsWith("""],"Key":"plain"}""", json);
    }

    private static string Printed(DateTimeOffset now, Action<ConsoleWriter> write)
    {
        using var printed = new StringWriter { NewLine = "\n" };
        var console = Console.Out;
        Console.SetOut(printed);
        try
        {
            write(new ConsoleWriter(new FakeTimeProvider(now)));
        }
        finally
        {
            // Restored even when the write throws, or later output of the process would go to a
            // disposed writer.
            Console.SetOut(console);
            Console.ResetColor();
        }

        // Evens out line breaks that are part of the written text itself and so bypass the
        // writer's NewLine.
        return printed.ToString().ReplaceLineEndings("\n");
    }
}
