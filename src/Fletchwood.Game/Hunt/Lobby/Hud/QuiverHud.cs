/*
 * Draws the hero's ten arrow slots in two steps with different rhythms. SetUI_Arrow_Game looks up
 * rarity and element in the rules and sets colours and picture names; LobbyHud calls it only when
 * the arrow indexes differ from those last shown. SetUI_Stream_Arrow follows each frame and
 * changes only the alpha of the backgrounds, so firing an arrow needs no new lookup.
 */
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Combat;
using Fletchwood.Game.Hunt.Enemies;
using Fletchwood.Game.Hunt.Hero;
using Fletchwood.Game.Kit;
using Fletchwood.Game.Rules;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>The quiver strip: the ten loaded arrows in their rarity frames with their element marks; a fired arrow fades.</summary>
public sealed class QuiverHud
{
    public const int Slots = 10;
    private const float Fired = 0.3f;

    public Sprite?[] Sprite_Bg_Arrow_Shot = new Sprite?[Slots];
    public Sprite?[] Sprite_Bg_Round_Arrow_Shot = new Sprite?[Slots];
    public Sprite?[] Sprite_Icon_Arrow_Shot = new Sprite?[Slots];
    public Sprite?[] Sprite_Icon_Arrow_Shot_Elemental = new Sprite?[Slots];
    public Sprite?[] Sprite_Icon_Arrow_Shot_Elemental_Color = new Sprite?[Slots];

    /// <summary>
    /// Overwritten for each slot in the loop, so after SetUI_Arrow_Game it holds the rarity of the
    /// last slot, as the field below holds its element.
    /// </summary>
    public int rare_this_setui_arrow_game;
    public int elemental_this_setui_arrow_game;

    public void SetUI_Arrow_Game(Player_Hero_Lobby hero, DataBaseScript rules)
    {
        for (var i = 0; i < Slots; i++)
        {
            // Arrow 0 means an empty slot, and slots past the hero's array are treated the same:
            // rarity 1, a gray frame and the picture "ar_0".
            var a = i < hero.Index_Arrow.Length ? hero.Index_Arrow[i] : 0;
            var element = rules.Get_Magic_Elemental_by_index(a);
            var rare = 1;
            var frame = Palette.MarkGray;
            if (a != 0)
            {
                rare = rules.Get_Rare_Equipment(a, EQ_TYPE.ARROW);
                frame = rules.Get_Color_By_Star(rare);
            }

            Tint(Sprite_Bg_Arrow_Shot[i], frame);
            Tint(Sprite_Bg_Round_Arrow_Shot[i], frame);
            Name(Sprite_Icon_Arrow_Shot[i], "ar_" + a);
            Name(Sprite_Icon_Arrow_Shot_Elemental[i], "ele_" + element);
            if (Sprite_Icon_Arrow_Shot_Elemental_Color[i] is { } mark)
            {
                mark.Colour = rules.Get_Color_Elemental_By_Numb(element);
                // Element 0 has no mark, so the coloured sprite is hidden, though its picture name
                // is still set.
                mark.Visible = element != 0;
            }

            rare_this_setui_arrow_game = rare;
            elemental_this_setui_arrow_game = element;
        }
    }

    public void SetUI_Stream_Arrow(Player_Hero_Lobby hero)
    {
        for (var i = 0; i < Slots; i++)
        {
            if (Sprite_Bg_Arrow_Shot[i] is { } bg)
            {
                // Set both ways on each call, so a slot returns to full alpha once its shot flag
                // clears.
                bg.Alpha = i < hero.Bool_Shot_Arrow.Length && hero.Bool_Shot_Arrow[i] ? Fired : 1;
            }
        }
    }

    private static void Tint(Sprite? sprite, Rgba colour)
    {
        if (sprite is not null)
        {
            sprite.Colour = colour;
        }
    }

    private static void Name(Sprite? sprite, string name)
    {
        if (sprite is not null)
        {
            sprite.Name = name;
        }
    }
}
