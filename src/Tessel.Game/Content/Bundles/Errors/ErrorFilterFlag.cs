using static Vantor.AssetBundleLoaderException;

namespace Vantor;

/// <summary>Which failures of a request are dropped, retried or reported. The members share bits.</summary>
public enum ErrorFilterFlag
{
    None = 0,
    HandleIgnorableError = 1,
    UseDefaultHandlingIfRetryable = 2,
    NotRetry = 3,
    IgnoreLessThanNormal = 17,
    IgnoreLessThanHigh = 18,
    IgnoreLessThanFatal = 19,
}

public static class ErrorFilterEx
{
    public static bool HasFlag(ErrorFilterFlag self, ErrorFilterFlag flag) => (self & flag) == flag;

    // The level filters are told by their whole value: two of them contain the bit that means "ignore nothing".
    public static bool IsIgnoreErrorLevel(this ErrorFilterFlag self, int level) => self switch
    {
        ErrorFilterFlag.None => level < ERROR_LEVEL_LOW,
        ErrorFilterFlag.IgnoreLessThanNormal => level < ERROR_LEVEL_NORMAL,
        ErrorFilterFlag.IgnoreLessThanHigh => level < ERROR_LEVEL_HIGH,
        ErrorFilterFlag.IgnoreLessThanFatal => level < ERROR_LEVEL_FATAL,
        _ => false,
    };
}
