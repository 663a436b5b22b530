/*
 * Turns the command line into launch options and hands them to the caller's launch function, whose
 * result becomes the exit code. Each address or link is checked while the line is parsed, and a
 * complaint recorded there keeps the launch from running.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Velmoran.Server;

namespace Velmoran.Desktop;

/// <summary>The command line. Addresses end in a slash.</summary>
internal sealed record LaunchOptions(DataFolder Data, string? ServerUrl, string? StaticUrl, string? Link)
{
    /// <summary>Returns what <paramref name="launch"/> does; or prints the help, or what is wrong, instead of calling it.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> launch)
    {
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "The folder for saved progress, preferences, logs and downloaded art.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(ServerOptions.DefaultDataFolder),
        };
        var server = Address("--server", "A backend to play on. Without it the game starts a server of its own.");
        var content = Address("--static", "The host of the asset bundles, if that is not the backend.");
        // An absolute file path also parses as an absolute URI, so file URIs are refused here. A
        // mistyped option is no absolute URI and gets the same complaint.
        var link = new Argument<string?>("LINK")
        {
            Description = "A sign-in link, such as velmoran://play?auth=CODE.",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = result => Checked(result, uri => !uri.IsFile, "is neither an option nor a link"),
        };

        var command = new RootCommand("Velmoran, a turn-based dungeon crawler.") { data, server, content, link };
        // FullName makes a relative folder absolute, while options that were not given arrive as
        // null.
        command.SetAction(parsed => launch(new(
            new DataFolder(parsed.GetRequiredValue(data).FullName),
            parsed.GetValue(server),
            parsed.GetValue(content),
            parsed.GetValue(link))));
        return command.Parse(args).Invoke();
    }

    private static Option<string?> Address(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "URL",
        CustomParser = result =>
            Checked(result, uri => uri.Scheme is "http" or "https", "is not an http or https address").TrimEnd('/') + '/',
    };

    private static string Checked(ArgumentResult result, Func<Uri, bool> accepts, string complaint)
    {
        var text = result.Tokens[0].Value;
        // The check runs only on a parsed absolute URI, since reading the scheme of a relative one
        // throws.
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || !accepts(uri))
            result.AddError($"\"{text}\" {complaint}.");
        // Refused text is returned too; the recorded error is what stops it from being used.
        return text;
    }
}
