namespace Wayhold.Framework.DevConsole;

public sealed partial class DebugConsole
{
    private bool _isAuthenticated;
    private Action<bool>? _resultAuthenticationEvent;

    /// <summary>Starts the console, if this build has one, and asks for the access code.</summary>
    /// <param name="startEvent">Called once the console is there to take elements.</param>
    /// <param name="resultEvent">Told once whether the tester got in.</param>
    /// <param name="devDefine">The caller vouches for a developer's own build, which needs no code.</param>
    public static void TryAuthentication(Action? startEvent, Action<bool>? resultEvent = null, bool devDefine = false)
    {
        if (TryInitialize(startEvent))
            Authenticate(resultEvent, devDefine);
        else
            resultEvent?.Invoke(false);
    }

    internal static void Authenticate(Action<bool>? resultEvent, bool isTrusted = false)
    {
        var console = Started;
        console._resultAuthenticationEvent += resultEvent;
        if (isTrusted || console._isAuthenticated)
            console.Unlock();
        else
            console.OpenAuthentication();
    }

    private void OpenAuthentication()
    {
        _view.OpenAuthentication();
        if (LockSettings.Current.Problem is not { } problem)
            return;

        Log.Warning(problem);
        _view.ShowAuthenticationError(problem);
    }

    private void CloseAuthentication()
    {
        _view.CloseAuthentication();
        (var waiting, _resultAuthenticationEvent) = (_resultAuthenticationEvent, null);
        waiting?.Invoke(_isAuthenticated);
    }

    private void CheckCode(string code)
    {
        _view.Authentication.Input.Text = "";
        if (Authentication.Try(code))
            Unlock();
        else
            _view.ShowAuthenticationError(LockSettings.Current.Problem ?? "* Wrong password");
    }

    private void Unlock()
    {
        _isAuthenticated = true;
        _view.OpenButton.Node.IsActive = true;
        CloseAuthentication();
        OpenMain();
    }
}
