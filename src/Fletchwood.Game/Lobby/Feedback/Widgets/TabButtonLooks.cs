/*
 * Turns a tab button's on or off state into a look name, through an instance published in Awake.
 */
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

/// <summary>The tab buttons' two looks.</summary>
public sealed class DataBase_Etc : Component
{
    public static DataBase_Etc? instance;

    public string Get_String_Btn_Green_OnOff(bool on) => on ? "Btn_Green_On" : "Btn_Gray_Off";

    protected override void Awake() => instance = this;
}
