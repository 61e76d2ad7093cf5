using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tessel.Journeys.Tests;

/// <summary>
/// ./play skips the build when nothing that it reads or writes has changed, in a small checkout of its own with a dotnet
/// that only notes that it built and writes the program and the content, as the real build does, and replays a log of
/// the build as msbuild does: which files its evaluation imported, an SDK's among them, and which variables it read.
/// </summary>
[SupportedOSPlatform("linux")]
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

        Write("fake/sdk/10.0.100/Sdk.targets", """
            <Project>
              <ItemGroup>
                <Option Include="Tiered" Condition="'$(TieredCompilation)' != ''" Value="$(TieredCompilation)" />
                <Store Include="$(HOME)/.dotnet/store" />
                <Scratch Include="$(TEMP)" Condition="false" />
              </ItemGroup>
            </Project>
            """);
        Write("fake/dotnet", """
            #!/bin/bash
            [[ $1 == msbuild ]] || exit 0
            project=$PWD/src/Tessel.Desktop/Tessel.Desktop.csproj
            if [[ $2 == *.binlog ]]; then
                echo "  Importing project \"$PWD/build/LogSwitches.targets\" into project \"$project\" at (3,3)."
                echo "  Importing project \"$PWD/fake/sdk/10.0.100/Sdk.targets\" into project \"$project\" at (0,0)."
                solution=$PWD/Tessel.slnx.metaproj
                echo "  Importing project \"$PWD/build/Content.targets\" into project \"$solution\" at (9,9)."
                cat "$2"
                exit
            fi
            echo "$2" >>fake/built
            mkdir -p artifacts/bin/Tessel.Desktop/release artifacts/content
            for argument; do [[ $argument != -bl:LogFile=* ]] || { log=${argument#*=}; log=${log%%;*}; }; done
            for name in $(compgen -e); do
                [[ ! ${name,,} =~ ^(logswitches|tieredcompilation|home)$ ]] ||
                    echo "  $project(1,1): message : Property '$name' with value '' expanded from the environment."
            done >"$log"
            echo 1 >artifacts/bin/Tessel.Desktop/release/Tessel.Desktop.dll
            echo 1 >artifacts/content/index
            source fake/then
            """);
        File.SetUnixFileMode(Path.Combine(checkout.FullName, "fake/dotnet"), (UnixFileMode)0b111_101_101);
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
            ("a variable that a file names, set", () => environment["TEMP"] = "/tmp"),
            ("a variable of the SDK's own", () => environment["MSBUILDNOINPROCNODE"] = "1"),
            ("one spelt in another case", () =>
                (environment["MSBUILDNOINPROCNODE"], environment["MSBuildNoInprocNode"]) = (null, "1")),
        ];
        foreach (var (what, change) in changes)
        {
            change();
            Assert.True(Play(), what);
            Assert.False(Play(), $"the launch after {what}");
        }

        // Nor does a variable that the build does not read: one that differs from shell to shell, one that a desktop
        // sets at every launch from an icon, another user's own, one that dotnet sets for what it runs, or one that a
        // file names but the build did not read while it was set.
        foreach (var (name, value) in ((string, string)[])
            [
                ("PATH", $"{FakePath}:/nowhere"), ("OLDPWD", "/tmp"), ("SHLVL", "7"), ("_", "/usr/bin/env"),
                ("TERM", "dumb"), ("COLUMNS", "80"), ("TMUX_PANE", "%3"), ("SSH_TTY", "/dev/pts/3"), ("DISPLAY", ":9"),
                ("TESSEL_SOMETHING_ELSE", "1"), ("GIO_LAUNCHED_DESKTOP_FILE_PID", "4242"),
                ("XDG_ACTIVATION_TOKEN", "shell/Tessel/4242-0-host_TIME1234"), ("DESKTOP_STARTUP_ID", "x_TIME1234"),
                ("HOME", "/home/another"), ("USER", "another"), ("LOGNAME", "another"),
                ("DOTNET_HOST_PATH", "/usr/bin/dotnet"), ("MSBuildExtensionsPath", "/usr/lib/dotnet/sdk/10.0.100/"),
                ("VSTEST_DOTNET_ROOT_PATH", "/usr/lib/dotnet"), ("WITH_A_NEWLINE", "a\nTieredCompilation=false"),
                ("TEMP", "/var/tmp"),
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

    [LinuxFact]
    public void OneWhoMayNotWriteTheCheckoutRunsACurrentBuildAndIsToldWhenItIsNot()
    {
        Assert.True(Play());
        (environment["HOME"], environment["USER"], environment["LOGNAME"]) = ("/home/another", "another", "another");

        // A current build runs as it is; one that is not is refused in a line that says what to do. Neither writes.
        foreach (var (change, built, exit) in ((Action?, bool, int)[])
            [
                (null, false, 0),
                (() => Touch("src/Tessel.Game/Home/Home.cs"), false, 1),
                (() => environment["TieredCompilation"] = "false", false, 1),
            ])
        {
            change?.Invoke();
            Writable(false);
            var before = Listing();
            var (wasBuilt, code, errors) = Run(barred: true);
            Assert.Equal((built, exit), (wasBuilt, code));
            Assert.Equal(before, Listing());
            Assert.Equal(
                exit == 0 ? "" : $"Tessel needs building, and {checkout.FullName} may not be written as "
                    + $"{Environment.UserName}: run ./play there once as its owner, or copy the folder somewhere of "
                    + "yours and play from the copy.\n",
                errors);
            Writable(true);
        }
    }

    public void Dispose()
    {
        Writable(true);
        checkout.Delete(recursive: true);
    }

    /// <summary>The fake dotnet, before the rest.</summary>
    private string FakePath => $"{checkout.FullName}/fake:{Environment.GetEnvironmentVariable("PATH")}";

    /// <summary>Whether the build ran.</summary>
    private bool Play(string then = "true", string how = "build_if_changed src/Tessel.Desktop")
    {
        File.WriteAllText(Path.Combine(checkout.FullName, "fake", "then"), then);
        return Run(how).Built;
    }

    /// <summary>
    /// Whether the build ran, how the shell ended and what it said, for this user or for one barred from writing
    /// (root barred by losing the powers that let it write anywhere).
    /// </summary>
    private (bool Built, int Exit, string Errors) Run(
        string how = "build_if_changed src/Tessel.Desktop", bool barred = false)
    {
        var built = Path.Combine(checkout.FullName, "fake", "built");
        var before = File.Exists(built) ? File.ReadAllLines(built).Length : 0;
        string[] shell = ["bash", "-c", $"set -eo pipefail; source build/common.sh; {how}"];
        if (barred && Environment.IsPrivilegedProcess)
        {
            const string powers = "-dac_override,-dac_read_search,-fowner";
            shell = ["setpriv", $"--inh-caps={powers}", $"--bounding-set={powers}", .. shell];
        }

        var start = new ProcessStartInfo(shell[0], shell[1..])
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

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return ((File.Exists(built) ? File.ReadAllLines(built).Length : 0) > before, process.ExitCode, errors);
    }

    /// <summary>Gives or takes the right to write every folder and file of the checkout.</summary>
    private void Writable(bool writable)
    {
        foreach (var entry in checkout.EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Append(checkout))
        {
            const UnixFileMode write = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
            var mode = File.GetUnixFileMode(entry.FullName);
            File.SetUnixFileMode(entry.FullName, writable ? mode | UnixFileMode.UserWrite : mode & ~write);
        }
    }

    /// <summary>Every folder and file of the checkout, with its size and time.</summary>
    private string Listing() => string.Join('\n', checkout.EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
        .Select(entry => $"{entry.FullName} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}").Order());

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
