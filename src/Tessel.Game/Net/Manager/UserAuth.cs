namespace Tessel.Net;

/// <summary>The user's token, kept in step with the save data.</summary>
public sealed class UserAuth
{
    private string authToken = RegisterUtil.GetRegisteredUserToken();

    /// <summary>Empty while the user is not registered. Setting it saves it.</summary>
    public string AuthToken
    {
        get => authToken;
        set
        {
            authToken = value;
            if (string.IsNullOrEmpty(value))
            {
                RegisterUtil.DeleteRegisteredUserToken();
            }
            else
            {
                RegisterUtil.RegisterUserToken(value);
            }
        }
    }

    /// <summary>Stops holding the token but leaves it saved.</summary>
    public void SetAside() => authToken = "";
}
