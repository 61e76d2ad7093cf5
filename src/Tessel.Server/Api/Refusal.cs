using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Http;

namespace Tessel.Server;

/// <summary>Ends a request with an error answer and undoes all that it changed. The player reads the message.</summary>
internal sealed class Refusal(string message = Refusal.Invalid) : Exception(message)
{
    public const string Invalid = "リクエストの内容が正しくありません。";

    public int Status { get; init; } = StatusCodes.Status400BadRequest;

    public ErrorType Type { get; init; } = ErrorType.Notification;

    public int Code { get; init; }

    public static Refusal NotLoggedIn() =>
        new("ログイン情報を確認できませんでした。") { Status = StatusCodes.Status401Unauthorized };

    /// <summary>A key that names one request came with another; the first one's answer stands, this one is not run.</summary>
    public static Refusal KeyReused() => new("このリクエストのキーは、別の内容のリクエストですでに使われています。")
    {
        Status = StatusCodes.Status422UnprocessableEntity,
    };

    /// <summary>
    /// A call sent again whose first run changed something, from longer ago than its answer is kept. It is not run
    /// again; the title brings what the first run did.
    /// </summary>
    public static Refusal AnswerGone() =>
        new("この操作はすでに受け付けています。\nタイトルに戻って、最新の内容を読み込みます。")
        {
            Status = StatusCodes.Status409Conflict,
            Type = ErrorType.BackToTitle,
        };

    public static void Unless([DoesNotReturnIf(false)] bool holds, string message = Invalid)
    {
        if (!holds)
        {
            throw new Refusal(message);
        }
    }
}
