using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>Shows an automatic help's preference on its switch, whoever changed it (the switch, the options page).</summary>
public sealed class PrefSwitch : Component
{
    private const int On = 1;

    public required ToggleButton Toggle { get; init; }

    public required string Key { get; init; }

    protected override void Update() => Toggle.On = this.Prefs().GetInt(Key) == On;
}
