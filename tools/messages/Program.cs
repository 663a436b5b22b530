using Velmoran.Tools.Messages;
using Velmoran.Tools.Source;

// Writes the table of the client's bus, docs/messages.md, from the source of the solution that holds the current folder.
var root = SourceTree.FindRoot(Directory.GetCurrentDirectory()) ?? SourceTree.FindRoot(AppContext.BaseDirectory)
    ?? throw new InvalidOperationException("Run it inside the solution's folder.");
var table = MessageTable.Generate(root);
File.WriteAllText(Path.Combine(root, MessageTable.Path), table.Text);
Console.WriteLine($"{MessageTable.Path}: {table.Messages} messages, {table.Subscriptions} subscriptions, {table.Publications} publications");
