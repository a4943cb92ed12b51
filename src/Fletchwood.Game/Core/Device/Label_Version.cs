/*
 * Fills its labels once, in Start, so later changes to the facts do not show. A label left null is
 * skipped, and its value is then not even computed.
 */
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;

namespace Fletchwood.Game.Core.Device;

/// <summary>Shows the version facts in whichever of its labels are present.</summary>
public sealed class Label_Version : Component
{
    public ITextSink? Label_This_Version;
    public ITextSink? Label_Bundle_Version;
    public ITextSink? Label_Orvex_Version;
    public ITextSink? Label_Platform_Name;
    public ITextSink? Label_Package_Name;

    protected override void Start()
    {
        var device = this.Device();
        Label_This_Version?.Text = "v" + device.AppVersion;
        Label_Bundle_Version?.Text = device.AppVersionCode.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Label_Orvex_Version?.Text = DeviceFacts.EngineVersion;
        Label_Platform_Name?.Text = DeviceFacts.PlatformName();
        // Reads APPID through the static instance, so the label is empty when no Global_GameData
        // has woken; the other facts do not depend on that component.
        Label_Package_Name?.Text = Global_GameData.instance?.GetPackageName() ?? "";
    }
}
