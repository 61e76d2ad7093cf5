using System.Diagnostics;

namespace Tessel.Journeys.Tests;

/// <summary>
/// ./play skips the build when nothing that it reads or writes has changed, in a small checkout of its own with a dotnet
/// that only notes that it built and writes the program and the content, as the real build does.
/// </summary>
public sealed class BuildIfChangedTests : IDisposable
{
    private readonly DirectoryInfo checkout = Directory.CreateTempSubdirectory("tessel-build-");
    private readonly Dictionary<string, string?> environment = [];

    public BuildIfChangedTests()
    {
        Directory.CreateDirectory(Path.Combine(checkout.FullName, "build"));
        foreach (var file in (string[])["common.sh", "LogSwitches.targets"])
        {
            File.Copy(Path.Combine(Checkout.Root, "build", file), Path.Combine(checkout.FullName, "build", file));
        }

        foreach (var file in (string[])
            [
                "Directory.Build.props", "src/Tessel.Desktop/Tessel.Desktop.csproj", "src/Tessel.Desktop/Program.cs",
                "src/Tessel.Game/Home/Home.cs", "content/texts/home.txt", "tools/Tessel.ContentBuilder/Program.cs",
                "build/Content.targets",
            ])
        {
            Write(file, "1");
        }

        Write("fake/dotnet", """
            #!/bin/bash
            [[ $1 == msbuild ]] || exit 0
            echo "$2" >>fake/built
            mkdir -p artifacts/bin/Tessel.Desktop/release artifacts/content
            echo 1 >artifacts/bin/Tessel.Desktop/release/Tessel.Desktop.dll
            echo 1 >artifacts/content/index
            source fake/then
            """);
    }

    [LinuxFact]
    public void EveryChangeToWhatTheBuildReadsOrWroteBuildsAgain()
    {
        Assert.True(Play(), "the first launch");
        Assert.False(Play(), "a launch with nothing changed");
        (string What, Action Change)[] changes =
        [
            ("a source file touched", () => Touch("src/Tessel.Game/Home/Home.cs")),
            ("a source file of the same size rewritten", () => Write("src/Tessel.Desktop/Program.cs", "2")),
            ("a content file touched", () => Touch("content/texts/home.txt")),
            ("a new content file", () => Write("content/texts/news.txt", "1")),
            ("a content file deleted", () => File.Delete(Path.Combine(checkout.FullName, "content/texts/news.txt"))),
            ("a project touched", () => Touch("src/Tessel.Desktop/Tessel.Desktop.csproj")),
            ("the content builder changed", () => Write("tools/Tessel.ContentBuilder/Program.cs", "22")),
            ("a file of the build's own", () => Touch("build/Content.targets")),
            ("a new file at the top", () => Write("NuGet.config", "1")),
            ("a program deleted", () => File.Delete(Output("bin/Tessel.Desktop/release/Tessel.Desktop.dll"))),
            ("content deleted", () => File.Delete(Output("content/index"))),
            ("the record of the last build deleted", () => File.Delete(Output("built/src-Tessel.Desktop"))),
            ("a switch of the build set in the environment", () => environment["LogSwitches"] = "VANTOR_LOG"),
            ("the switch changed", () => environment["LogSwitches"] = "VANTOR_LOG_ERROR"),
            ("the switch spelt in another case", () => (environment["LogSwitches"], environment["logswitches"]) =
                (null, "VANTOR_LOG_ERROR")),
            ("the switch unset", () => environment["logswitches"] = null),
            ("a property that only the SDK reads, set", () => environment["TieredCompilation"] = "false"),
            ("the property unset", () => environment["TieredCompilation"] = null),
            ("a variable that nothing of ours names", () => environment["TESSEL_SOMETHING_ELSE"] = "1"),
        ];
        foreach (var (what, change) in changes)
        {
            change();
            Assert.True(Play(), what);
            Assert.False(Play(), $"the launch after {what}");
        }

        // Nor does a variable that differs from shell to shell, or one that dotnet sets for what it runs.
        foreach (var (name, value) in ((string, string)[])
            [
                ("PATH", $"{FakePath}:/nowhere"), ("OLDPWD", "/tmp"), ("SHLVL", "7"), ("_", "/usr/bin/env"),
                ("TERM", "dumb"), ("COLUMNS", "80"), ("TMUX_PANE", "%3"), ("SSH_TTY", "/dev/pts/3"), ("DISPLAY", ":9"),
                ("DOTNET_HOST_PATH", "/usr/bin/dotnet"),
            ])
        {
            environment[name] = value;
            Assert.False(Play(), $"a launch with {name} set");
        }

        // A file changed while the build runs is built again the next time, though the build may have read it before.
        Touch("content/texts/home.txt");
        Assert.True(Play(then: "touch src/Tessel.Game/Home/Home.cs"));
        Assert.True(Play(), "the launch after a change during the build");

        // A build that fails leaves no record that would skip the next.
        Touch("src/Tessel.Game/Home/Home.cs");
        Assert.True(Play(then: "exit 1"));
        Assert.True(Play(), "the launch after a failed build");

        // ./test's build of everything leaves the record too.
        Touch("src/Tessel.Game/Home/Home.cs");
        Assert.True(Play(how: "build Tessel.slnx"));
        Assert.False(Play(), "the launch after a build of everything");
    }

    public void Dispose() => checkout.Delete(recursive: true);

    /// <summary>The fake dotnet, before the rest.</summary>
    private string FakePath => $"{checkout.FullName}/fake:{Environment.GetEnvironmentVariable("PATH")}";

    /// <summary>Whether the build ran.</summary>
    private bool Play(string then = "true", string how = "build_if_changed src/Tessel.Desktop")
    {
        var built = Path.Combine(checkout.FullName, "fake", "built");
        var before = File.Exists(built) ? File.ReadAllLines(built).Length : 0;
        File.WriteAllText(Path.Combine(checkout.FullName, "fake", "then"), then);
        var start = new ProcessStartInfo(
            "bash", ["-c", $"set -eo pipefail; chmod +x fake/dotnet; source build/common.sh; {how}"])
        {
            WorkingDirectory = checkout.FullName,
            RedirectStandardError = true,
            Environment =
            {
                ["PATH"] = FakePath,
            },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var shell = Process.Start(start)!;
        shell.StandardError.ReadToEnd();
        shell.WaitForExit();
        return (File.Exists(built) ? File.ReadAllLines(built).Length : 0) > before;
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(checkout.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private void Touch(string file) => File.SetLastWriteTimeUtc(
        Path.Combine(checkout.FullName, file), File.GetLastWriteTimeUtc(Path.Combine(checkout.FullName, file)).AddSeconds(1));

    private string Output(string file) => Path.Combine(checkout.FullName, "artifacts", file);
}
