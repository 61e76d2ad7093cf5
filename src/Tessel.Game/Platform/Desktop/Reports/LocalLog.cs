namespace Tessel.Platform;

/// <summary>A log in the data folder, in place of a service elsewhere. It never grows past two small files.</summary>
internal static class LocalLog
{
    public const int LargestFile = 128 * 1024;

    public static string PathOf(string name) => Path.Combine(AppHost.DataFolder, "logs", name + ".log");

    public static void Append(string name, string line)
    {
        try
        {
            var file = new FileInfo(PathOf(name));
            file.Directory!.Create();
            if (file is { Exists: true, Length: > LargestFile })
            {
                File.Move(file.FullName, file.FullName + ".old", overwrite: true);
            }

            File.AppendAllText(file.FullName, $"{WallClock.UtcNow:s} {line[..Math.Min(line.Length, 4000)]}\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            RuntimeLog.Warning($"The {name} log cannot be written: {exception.Message}");
        }
    }
}
