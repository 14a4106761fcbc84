using System.Text.Json.Nodes;
using Quillonmoor.Standins;

namespace Quillonmoor.Driving;

public partial class TestGame
{
    public bool IsSignedIn => In(() => AccountTransactionController.Instance.IsLoggedIn());

    /// <summary>The file of the signed-in user's cloud save.</summary>
    public string CloudFile =>
        UserRecords.PathOf(ServicesFolder, "Main", Run.Services.Get<IAuthentication>().CurrentUser!.UserId);

    public static GameData ReadCloud(string file) =>
        GameData.FromJson((string)JsonNode.Parse(File.ReadAllText(file))!["data"]!);

    /// <summary>Sets a switch of the sign-in and database stand-ins for the rest of this run.</summary>
    public TestGame SwitchAccounts(string service, string mode)
    {
        Run.Settings.Override($$"""{ "standIns": { "accounts": { "{{service}}": "{{mode}}" } } }""");
        return this;
    }

    /// <summary>Taps each in turn, and lets its popups come and go.</summary>
    public TestGame TapThrough(params string[] paths)
    {
        foreach (string path in paths)
        {
            Tap(path);
            Advance(0.6, SwitchStep);
        }
        return this;
    }

    /// <summary>From the settings button as far as a provider's account picker.</summary>
    public TestGame OpenAccountPicker(AccountProvider provider = AccountProvider.Google) =>
        TapThrough("SettingsButton", "Settings/SaveProgress", $"LoginPanel/{provider}");

    /// <summary>Picks an account and plays on until the panel shows how it went.</summary>
    public TestGame TrySignIn(AccountProvider provider = AccountProvider.Google, string account = "Marlow")
    {
        OpenAccountPicker(provider).Tap("AccountPicker/" + account);
        WaitUntil(() => !Sees("LoginPanel/ProcessingState"));
        return this;
    }

    /// <summary>Signs in, takes the gift for a new account, and plays on until the game has restarted.</summary>
    public TestGame SignIn(AccountProvider provider = AccountProvider.Google, string account = "Marlow") =>
        TrySignIn(provider, account).RestartBy(Sees("LoginPanel/Claim") ? "LoginPanel/Claim" : "LoginPanel/Continue");

    public TestGame SignOut() => TapThrough("SettingsButton", "Settings/LogOut").RestartBy("LogOutPanel/Confirm");

    public TestGame DeleteAccount() =>
        TapThrough("SettingsButton", "Settings/DeleteAccount").RestartBy("DeletePanel/Confirm");

    /// <summary>Taps a button that leads through the "Reset" scene, and waits for the restaurant.</summary>
    public TestGame RestartBy(string path)
    {
        Tap(path);
        WaitUntil(() => Scene == SceneNames.Reset);
        return WaitForScene(SceneNames.Decoration);
    }
}
