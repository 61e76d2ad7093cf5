/*
 * Defines the authorised POST that sends a password together with its confirmation and a games
 * service id that may be null, and that gets back the number along with the time at which it
 * expires.
 */
namespace Tessel.Net;

/// <summary>Issues a take-over number for a password.</summary>
public sealed class AdvancedAccountCreateMigrationNumberApi
    : Api<AdvancedAccountCreateMigrationNumberRequest, AdvancedAccountCreateMigrationNumberResponse>
{
    public AdvancedAccountCreateMigrationNumberApi()
        : base(HttpMethod.Post, "/api/advanced-account/create-migration-number")
    {
        Authorize = true;
    }
}

public sealed class AdvancedAccountCreateMigrationNumberRequest
{
    public string? GameServiceId;
    public string Password;
    public string ConfirmPassword;
}

public sealed class AdvancedAccountCreateMigrationNumberResponse
{
    public long MigrationNumber;
    public DateTime ExpireAt;
}
