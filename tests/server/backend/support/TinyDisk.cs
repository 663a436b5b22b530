using System.Diagnostics;

namespace Velmoran.Tests.Server.Backend;

/// <summary>
/// A small filesystem in memory, mounted on a folder of the test's, which the test can fill to the last byte. Mounting one
/// needs Linux and root.
/// </summary>
internal sealed class TinyDisk : IDisposable
{
    private static readonly Lazy<bool> CanMountOnce = new(() =>
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return false;

        var folder = Directory.CreateTempSubdirectory("velmoran-disk-");
        try
        {
            using var disk = TryMount(folder.FullName);
            return disk is not null;
        }
        finally
        {
            folder.Delete();
        }
    });

    private readonly string folder;
    private readonly string filler;

    private TinyDisk(string folder) => (this.folder, filler) = (folder, Path.Combine(folder, "filler"));

    public static bool CanMount => CanMountOnce.Value;

    /// <summary>Mounts a disk of a few megabytes on the folder, which must be empty, for as long as the disk is not disposed.</summary>
    public static TinyDisk Mount(string folder) =>
        TryMount(folder) ?? throw new InvalidOperationException($"Cannot mount a disk on {folder}.");

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        using var file = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var size in (int[])[1 << 16, 1 << 12, 1])
        {
            var block = new byte[size];
            try
            {
                while (true)
                    file.Write(block);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void Free() => File.Delete(filler);

    /// <summary>Unmounts the disk; whatever still has files open on it keeps it until they are closed.</summary>
    public void Dispose() => Run("umount", "--lazy", folder);

    private static TinyDisk? TryMount(string folder) =>
        Run("mount", "-t", "tmpfs", "-o", "size=4m,mode=0700", "tmpfs", folder) ? new(folder) : null;

    private static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A test that fills a disk of its own, which runs only where one can be mounted.</summary>
public sealed class TinyDiskFactAttribute : FactAttribute
{
    public TinyDiskFactAttribute() => Skip = TinyDisk.CanMount ? null : "Needs root on Linux, to mount a disk of its own.";
}
