using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Neighbours;

namespace Fletchwood.Game.Core.Device;

/// <summary>Shows the device's time, its language and the platform mark, for support screenshots.</summary>
public sealed class LABEL_TIME_LANG : Component
{
    public ITextSink? LABEL_DATA;

    protected override void Start()
    {
        var now = this.Clock().GetLocalNow().ToString("G", CultureInfo.InvariantCulture);
        var mark = Global_GameData.instance?.String_AOS_IOS ?? "";
        LABEL_DATA?.Text = $"{now} - {this.Device().SystemLanguage} - {mark}";
    }
}
