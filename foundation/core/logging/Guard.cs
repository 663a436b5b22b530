namespace Nuvrek.Core.Logging;

/// <summary>Runs work that has no caller to fail to, so that its failure is logged instead of lost or fatal.</summary>
internal static class Guard
{
    public static void Run(Callback work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    public static async Task RunAsync(Func<Task> work)
    {
        try
        {
            await work().ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    public static void RunOnPool(Func<Task> work) => Task.Run(() => RunAsync(work));
}
