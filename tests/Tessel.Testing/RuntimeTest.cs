namespace Tessel.Testing;

/// <summary>
/// The base of tests that need the runtime: a fresh stage, a temporary data folder and seeded randomness. An error
/// that is logged and not claimed with <see cref="TakeErrors"/> fails the test.
/// </summary>
public abstract class RuntimeTest : IDisposable
{
    private readonly List<LogRecord> errors = [];

    protected RuntimeTest()
    {
        FrameLoop.Reset();
        NumberText.UseCultureEverywhere();
        Chance.Seed(1);
        AppHost.DataFolder = DataFolder;
        AppHost.Desktop = Desktop;
        RuntimeLog.ConsoleEnabled = false;
        RuntimeLog.Logged += record =>
        {
            lock (errors)
            {
                errors.AddRange(record.Kind >= LogKind.Error ? [record] : []);
            }
        };
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("tessel-test-").FullName;

    protected RecordingDesktop Desktop { get; } = new();

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        FrameLoop.Reset();
        BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(1));
        Directory.Delete(DataFolder, recursive: true);
        if (errors is [var first, ..])
        {
            throw new InvalidOperationException($"Logged during the test: {first.Text}\n{first.Stack}");
        }
    }

    /// <summary>Steps frames of 1/30 s, letting background work finish before each.</summary>
    /// <param name="hanging">How many background jobs are known not to end.</param>
    protected static void Step(int frames = 1, int hanging = 0)
    {
        for (var i = 0; i < frames; i++)
        {
            if (!BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(60), hanging))
            {
                throw new TimeoutException("Background work did not end.");
            }

            FrameLoop.Step();
        }
    }

    protected static void StepSeconds(float seconds, int hanging = 0) => Step(Maths.CeilToInt(seconds * 30f), hanging);

    /// <summary>Steps until a condition holds, and says how many frames that took.</summary>
    protected static int StepUntil(Func<bool> condition, int limit = 1800, int hanging = 0)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Step(frames < limit ? 1 : throw new TimeoutException($"Still waiting after {limit} frames."), hanging);
        }

        return frames;
    }

    /// <summary>Runs a routine on an owner of its own.</summary>
    protected static Routine StartRoutine(IEnumerator body) => new Node("Routine").Add<Owner>().StartRoutine(body);

    /// <summary>The texts of the errors logged so far, which the test thereby expects.</summary>
    protected List<string> TakeErrors()
    {
        lock (errors)
        {
            var texts = errors.ConvertAll(record => record.Text);
            errors.Clear();
            return texts;
        }
    }

    private sealed class Owner : Component;
}
