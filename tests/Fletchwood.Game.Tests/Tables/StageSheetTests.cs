/*
 * Checks how the first stage table is filled from an online sheet, with the shipped file as the
 * fallback. A fake web client holds the request open until a test answers it, and a step of the
 * world then lets the manager act on the answer. The two rows share key 1 but differ in name,
 * which shows where the loaded stage came from.
 */
using Fletchwood.Engine.Platform.Web;
using Fletchwood.Game.Core.Tables;

namespace Fletchwood.Game.Tests.Tables;

public sealed class StageSheetTests
{
    private const string Header = "ID,NAME,LV,BOSS,M1,M2,M3,M4,M5,BG,GR,OB,WE,MAT,PER,T2,I2,P2,T3,I3,P3,AM";
    private const string ShippedRow = "1,Shipped,5,101,1,2,0,0,0,11,11,0,0,21,10,1,3,50,8,1,20,0";
    private const string SheetRow = "1,Sheet,9,102,3,4,0,0,0,12,12,0,0,22,10,1,4,50,8,2,20,0";

    /// <summary>
    /// The second file has a header shorter than its row and still loads, because columns are read
    /// by position and not by header name.
    /// </summary>
    private static (TableWorld World, FakeWebClient Sheet) Start()
    {
        var sheet = new FakeWebClient();
        var files = new Dictionary<string, string>
        {
            ["stages_1.csv"] = $"{Header}\n{ShippedRow}",
            ["stages_11.csv"] = "ID,NAME\n1,Dark floor,40,250,1,0,0,0,0,50,50,0,0,21,10,2,1,3,10,5",
        };
        var world = new TableWorld(
            new FixtureTables(files),
            t =>
            {
                // These settings must be in place before the manager wakes, since the request goes
                // out at that moment. They make up the address: path, document, then sheet number
                // 7 as gid.
                t.Down_By_Server = true;
                t.Sheet_Document_Path = "https://sheets.example/d/";
                t.URL_SHEET_STAGE_WAVE = "doc";
                t.Sheet_Stage_Number = 7;
            },
            w =>
            {
                w.Services.Set<IWebClient>(sheet);
                // The same fake is the service that takes requests and a system of the world.
                w.AddSystem(sheet);
            });
        return (world, sheet);
    }

    [Fact]
    public void The_later_tables_load_while_the_sheet_is_on_its_way_and_its_stages_replace_none_of_them()
    {
        var (t, sheet) = Start();

        var call = Assert.Single(sheet.Calls);
        Assert.Equal("https://sheets.example/d/doc/export?format=csv&id=doc&gid=7", call.Request.Url);
        t.World.Step(0.016);
        Assert.Single(t.Tables.refStage_11);
        // Table 1 stays empty while it waits, although its shipped file is available.
        Assert.Empty(t.Tables.refStage_1);

        sheet.Answer(call, WebAnswer.Ok($"{Header}\n{SheetRow}"));
        t.World.Step(0.016);

        Assert.Equal("Sheet", t.Tables.refStage_1[1].STAGE_NAME);
        Assert.Empty(t.Log.Errors);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("failed")]
    [InlineData("unreadable")]
    public void A_sheet_that_brings_no_stages_falls_back_to_the_shipped_file(string answer)
    {
        var (t, sheet) = Start();
        // The unreadable answer starts with a good row and breaks on the line after it.
        sheet.Answer(sheet.Calls[0], answer switch
        {
            "empty" => WebAnswer.Ok(""),
            "failed" => WebAnswer.Failed("offline"),
            _ => WebAnswer.Ok($"{Header}\n{SheetRow}\n<html>"),
        });

        t.World.Step(0.016);

        // A single row named Shipped proves that the good row of a partly readable sheet is
        // dropped too, not merged with the file.
        Assert.Equal("Shipped", Assert.Single(t.Tables.refStage_1).Value.STAGE_NAME);
        Assert.Empty(t.Log.Errors);
    }
}
