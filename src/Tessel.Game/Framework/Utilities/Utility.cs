using System.Globalization;
using System.Security.Cryptography;

namespace Tessel.Framework;

/// <summary>The small stateless functions that every screen calls: here numbers, texts, colours and lists.</summary>
public static partial class Utility
{
    public const string PASSWORD_CHARS = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public static readonly string[] AssetBundleFolderRoot =
        ["Card", "Chara", "CharaModel", "Effect", "Font", "Growth", "Live", "Story", "StorySelect"];

    public static readonly Color FONT_COLOR_DEEPBLUE = GetColor(27, 37, 65);
    public static readonly Color FONT_COLOR_PINK = GetColor(255, 0, 160);
    public static readonly Color FONT_COLOR_WHITE = GetColor(255, 255, 255);
    public static readonly Color FONT_COLOR_BLUE = GetColor(4, 197, 239);

    public static int getValueRange(int value, int min, int max) => value <= min ? min : Math.Min(value, max);

    public static float getValueRange(float value, float min, float max) => value <= min ? min : Math.Min(value, max);

    public static float getFloatRange(float value, float min, float max) => getValueRange(value, min, max);

    /// <summary>Where a value lies between two bounds. A negative minimum counts as 0, except as a cut-off.</summary>
    public static float getValueRate(float value, float min, float max)
    {
        if (max <= 0 || max <= min || value >= max)
        {
            return 1;
        }

        if (value <= min)
        {
            return 0;
        }

        return min <= 0 ? value / max : (value - min) / (max - min);
    }

    public static float getValueRate(float value, float max) => getValueRate(value, 0, max);

    /// <summary>Rounds away from zero.</summary>
    public static float ToRoundUp(float value, int digits)
    {
        var factor = MathF.Pow(10, digits);
        return (value > 0 ? MathF.Ceiling(value * factor) : MathF.Floor(value * factor)) / factor;
    }

    public static int PowerOfTwo(int x) => x < 1 ? 1 : 1 << x;

    public static bool IsPowerOfTwo(int x) => BitOperations.IsPow2(x);

    public static uint NextPowerOfTwo(uint x) => BitOperations.RoundUpToPowerOf2(x);

    public static int NextPowerOfTwo(int x) => (int)NextPowerOfTwo((uint)x);

    /// <summary>A request's one-time token. It must not repeat, so it never comes from the game's seed.</summary>
    public static string GenerateRandomString(int size = 32) => RandomNumberGenerator.GetString(PASSWORD_CHARS, size);

    /// <summary>Parses an HTML colour; white when the text is none.</summary>
    public static Color StringToColor(string? text) => Color.TryParse(text, out var color) ? color : Color.White;

    public static Color GetColor(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);

    public static string LongToByteFormatString(long count, int rounding)
    {
        const float kilo = 1 << 10;
        const float mega = 1 << 20;
        const float giga = 1 << 30;
        var (size, unit) = (float)count switch
        {
            >= giga => (giga, "GB"),
            >= mega => (mega, "MB"),
            >= kilo => (kilo, "KB"),
            _ => (1f, "Bytes"),
        };
        return string.Create(CultureInfo.InvariantCulture, $"{Math.Round((double)(count / size), rounding)} {unit}");
    }

    public static float getDeltaTime() => Clock.DeltaTime;

    public static long getNowUnixTimeStamp() => (long)(WallClock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Creates the folder that the file at the path would lie in.</summary>
    public static void createFolder(string path)
    {
        if (path.LastIndexOf('/') is > 0 and var end)
        {
            Directory.CreateDirectory(path[..end]);
        }
    }

    public static bool TryAdd<T>(List<T> list, T value)
    {
        if (list.Contains(value))
        {
            return false;
        }

        list.Add(value);
        return true;
    }

    public static bool TryRemove<T>(List<T> list, T value) => list.Remove(value);

    /// <summary>A shuffled copy, in one of at most a hundred orders.</summary>
    public static List<T> Shuffle<T>(List<T> list)
    {
#pragma warning disable RS0030 // The seed comes from Chance, so the order is still reproducible.
        var random = new Random(Chance.Range(0, 100));
        var copy = new List<T>(list);
        for (var i = 0; i < copy.Count; i++)
        {
            var j = i + (int)(random.NextDouble() * (copy.Count - i));
            (copy[i], copy[j]) = (copy[j], copy[i]);
        }
#pragma warning restore RS0030

        return copy;
    }

    /// <summary>Shuffles in place, on any thread.</summary>
    public static void Shuffle<T>(T[]? array) => RandomNumberGenerator.Shuffle<T>(new Span<T>(array));

    public static void voidUpdateFunction(Action action) => boolUpdateFunction(() =>
    {
        action();
        return true;
    });

    /// <summary>Calls the function; if that throws, logs the exception and gives false.</summary>
    public static bool boolUpdateFunction(Func<bool> function)
    {
        try
        {
            return function();
        }
        catch (Exception exception)
        {
            ExceptionLog(exception);
            return false;
        }
    }

    public static void ExceptionLog(Exception exception)
    {
        DebugLog.PrintError("error:" + exception.Message, DebugLog.Category.ALL);
        DebugLog.PrintError("stackTrace:" + exception.StackTrace, DebugLog.Category.ALL);
    }
}
