using System.Diagnostics;

namespace Tessel.Server.Tests.Hosting;

/// <summary>
/// Takes from the user who runs the tests the right to write a file or folder, as the system does for a user who may
/// only read it: by its permissions for a user other than root, whom they do not bind, and for root by the file
/// system's mark that no user may change it.
/// </summary>
internal sealed class WriteBar : IDisposable
{
    private readonly string path;
    private readonly UnixFileMode mode;

    private WriteBar(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException();
        }

        this.path = path;
        mode = File.GetUnixFileMode(path);
        if (Environment.IsPrivilegedProcess)
        {
            Attributes("+i");
        }
        else
        {
            File.SetUnixFileMode(path, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        }
    }

    /// <summary>Whether the right can be taken here, which is tried once.</summary>
    public static bool Works { get; } = Try();

    public static WriteBar On(string path) => new(path);

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
        {
            Attributes("-i");
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
    }

    private static bool Try()
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        var folder = Directory.CreateTempSubdirectory("tessel-bar-").FullName;
        try
        {
            WriteBar bar;
            try
            {
                bar = On(folder);
            }
            catch (Exception exception) when (exception is IOException or System.ComponentModel.Win32Exception)
            {
                return false;
            }

            using (bar)
            {
                try
                {
                    File.WriteAllText(Path.Combine(folder, "written"), "");
                    return false;
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    return true;
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private void Attributes(string change)
    {
        using var tool = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
        tool.WaitForExit();
        if (tool.ExitCode != 0)
        {
            throw new IOException($"chattr {change} {path}: {tool.StandardError.ReadToEnd()}");
        }
    }
}

/// <summary>Cases that take the right to write a file or folder, where <see cref="WriteBar"/> can.</summary>
internal sealed class WriteBarTheoryAttribute : TheoryAttribute
{
    public override string? Skip => WriteBar.Works ? null : "Needs a user other than root, or chattr, to bar writes.";
}
