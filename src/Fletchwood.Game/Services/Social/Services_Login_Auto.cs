using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Services.Social;

/// <summary>Signs in when its scene starts: always by default, else once the player has signed in from the lobby before.</summary>
public sealed class Services_Login_Auto : Component
{
    public bool Bool_Auto_Login_Go = true;

    protected override void Start()
    {
        if (Bool_Auto_Login_Go || this.Prefs().GetInt(PrefKeys.Auto_Login) > 0)
        {
            SocialManager.instance?.Login_Go();
        }
    }
}

/// <summary>Signs in when its scene starts, if set to and not signed in yet.</summary>
public sealed class Auto_Login : Component
{
    public bool AutoLogin;

    protected override void Start()
    {
        if (AutoLogin && SocialManager.instance is { IsDestroyed: false } social && !social.Logined())
        {
            social.Login_Go();
        }
    }
}

/// <summary>A marker of the sign-in scene objects; it does nothing.</summary>
public sealed class Services_Login : Component
{
}
