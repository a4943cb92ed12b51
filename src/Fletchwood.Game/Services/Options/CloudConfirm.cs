using System.Numerics;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Services.Texts;

namespace Fletchwood.Game.Services.Options;

/// <summary>The content of the lobby's two cloud confirmations (roots 4 and 5): the question, the go-ahead and a close.</summary>
public static class CloudConfirm
{
    private static readonly Vector2 Frame = new(560, 380);

    /// <summary>The save confirmation when <paramref name="save"/>, else the load confirmation.</summary>
    public static Element Build(bool save) => new Element(save ? "cloud-save" : "cloud-load")
    {
        new Element("backdrop") { new Blocker { Colour = Palette.Backdrop } },
        new Panel(Frame, lead: true)
        {
            ServiceUi.Text("question", save ? ServiceTextId.CloudSaveQuestion : ServiceTextId.CloudLoadQuestion, TypeScale.Button, new Vector2(480, 150), LabelFit.WrapShrink).At(0, 70),
            ServiceUi.Button(save ? ServiceTextId.Save : ServiceTextId.Load, Tone.Spend, OptionsRows.On(o =>
            {
                if (save)
                {
                    o.tosave();
                }
                else
                {
                    o.toload_btn();
                }
            })).At(-90, -110).Named("go"),
            ServiceUi.Button(ServiceTextId.Close, Tone.Neutral, OptionsRows.On(o => o.tox())).At(90, -110).Named("close"),
        }.Named("frame"),
    };
}
