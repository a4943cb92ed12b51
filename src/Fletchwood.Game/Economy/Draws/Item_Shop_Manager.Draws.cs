using Fletchwood.Game.Economy.Shops;
using Fletchwood.Game.Economy.Tracking;

namespace Fletchwood.Game.Economy.Draws;

/// <summary>
/// The draw shop's handlers: gem and ticket draws of the boxes, the secret-book draw, the odds popup
/// and the book's gem reward. Each handler tests exactly what its button shows, by the same predicate.
/// </summary>
public sealed partial class Item_Shop_Manager
{
    private const int OddsPopup = 0;

    public void tobuy_eq_1x(int box_index_) => Buy_With_Gems(box_index_, Pulls.One);

    public void tobuy_eq_11x(int box_index_) => Buy_With_Gems(box_index_, Pulls.Eleven);

    public void tobuy_eq_1x_box(int box_index_) => Buy_With_Tickets(box_index_, Pulls.One);

    public void tobuy_eq_11x_box(int box_index_) => Buy_With_Tickets(box_index_, Pulls.Eleven);

    public void tobuy_tb_gem(int numb_)
    {
        if (!LobbyReach.UiActive || !Tb_Gem_Open(numb_))
        {
            return;
        }

        ShopReach.Wallet.Minus_Gem(TbDraw.GemPrices[numb_]);
        Draw_Tb(numb_);
    }

    public void tobuy_tb_mat(int numb_)
    {
        if (!LobbyReach.UiActive || !Tb_Page_Open(numb_))
        {
            return;
        }

        ShopReach.Wallet.Minus_Material(TbDraw.Page, TbDraw.PagePrices[numb_]);
        Draw_Tb(numb_);
    }

    /// <summary>The draw-rate popup.</summary>
    public void topersent_view()
    {
        if (LobbyReach.UiActive)
        {
            this.Sounds()?.AudioPlay_Click(0);
            this.Messages()?.SysMsg_INFOR(OddsPopup);
        }
    }

    /// <summary>The equipment book's gem reward for an item, once: {kind, index}.</summary>
    public void getgem_book_eq(int[] getdatas)
    {
        var rules = LobbyReach.Rules;
        if (!LobbyReach.UiActive || getdatas.Length < 2 || rules.Get_Bool_Equipment_Book(getdatas[1], getdatas[0]))
        {
            return;
        }

        var (kind, index) = (getdatas[0], getdatas[1]);
        var gems = rules.Get_Gem_By_Book_Rare(rules.Get_Rare_Equipment(index, kind));
        ShopReach.Wallet.Plus_Gem(gems);
        rules.toBook_on_Equipment_Book(index, kind);
        ShopReach.Wallet.PlayerData_Save();
        this.Messages()?.SystemMessage_Gem_Line("+" + gems);
        this.Sounds()?.AudioPlay_Get_Item(0);
    }

    /// <summary>What a draw of the box costs in gems.</summary>
    public int Draw_Price(int box_index_, int pulls) => LobbyReach.Rules.Get_Price_Draw_Item(box_index_) * Pulls.PriceFactor(pulls);

    /// <summary>The tickets held pay for the draw: then its ticket button stands in place of the gem button.</summary>
    public bool Ticket_Draw_Open(int box_index_, int pulls) =>
        DrawBoxes.Of(box_index_) is not null && ShopReach.Wallet.Now_Box(box_index_) > Pulls.TicketsAbove(pulls);

    /// <summary>The gem button shows while the tickets do not cover the draw.</summary>
    public bool Gem_Draw_Shown(int box_index_, int pulls) => DrawBoxes.Of(box_index_) is { Gems: true } && !Ticket_Draw_Open(box_index_, pulls);

    public bool Gem_Draw_Open(int box_index_, int pulls) =>
        Gem_Draw_Shown(box_index_, pulls) && ShopReach.Wallet.Now_Gem() >= Draw_Price(box_index_, pulls);

    public bool Tb_Gem_Open(int numb_) => numb_ is 0 or 1 && ShopReach.Wallet.Now_Gem() >= TbDraw.GemPrices[numb_];

    public bool Tb_Page_Open(int numb_) => numb_ is 0 or 1 && ShopReach.Wallet.Now_Material(TbDraw.Page) >= TbDraw.PagePrices[numb_];

    private void Buy_With_Gems(int box_index_, int pulls)
    {
        if (!LobbyReach.UiActive || !Gem_Draw_Open(box_index_, pulls))
        {
            return;
        }

        ShopReach.Wallet.Minus_Gem(Draw_Price(box_index_, pulls));
        Finish_Box_Draw(box_index_, pulls, cloud: true);
    }

    private void Buy_With_Tickets(int box_index_, int pulls)
    {
        if (!LobbyReach.UiActive || !Ticket_Draw_Open(box_index_, pulls))
        {
            return;
        }

        ShopReach.Wallet.Minus_Box(box_index_, pulls);

        // A single ticket is cheap to come by: only the eleven-ticket draw is worth a cloud copy.
        Finish_Box_Draw(box_index_, pulls, cloud: pulls == Pulls.Eleven);
    }

    private void Finish_Box_Draw(int box_index_, int pulls, bool cloud)
    {
        Grant_Box(box_index_, pulls);
        this.Tracking()?.TRK_DRAW_EQUIPMENT(pulls);
        Saved_With_Buy_Sound(cloud);
    }

    private void Draw_Tb(int numb_)
    {
        var pulls = TbDraw.PullsOf(numb_);
        if (pulls == Pulls.Eleven)
        {
            Get_eq_TB_11x();
        }
        else
        {
            Get_eq_TB_1x();
        }

        Check_Lvup_Draw_Lv(pulls);
        Saved_With_Buy_Sound(cloud: true);
    }

    private void Saved_With_Buy_Sound(bool cloud)
    {
        ShopReach.Wallet.PlayerData_Save();
        this.Sounds()?.AudioPlay_Buy(0);
        if (cloud)
        {
            ShopReach.SaveToCloud();
        }
    }
}
