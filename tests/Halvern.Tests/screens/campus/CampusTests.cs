/*
 * Checks the campus view itself: its ground and places at several window sizes, the screen behind
 * each building, and a college site from refusal to finished building. The tests click and drag as
 * a player would and ask FormManager which windows are open. The construction test steps the
 * building work directly instead of waiting for game days, then advances the game briefly so that
 * the view catches up.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class CampusTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 1080)]
    [InlineData(900, 1600)]
    public void TheGroundCoversAnyWindowAndEveryPlaceIsInReach(int width, int height)
    {
        using var game = GameDriver.Open(SampleSchool.Grown, () => App.Current.Resize(width, height));
        PlaceButton[] places = [.. game.Nodes.OfType<PlaceButton>()];
        Node ground = game.Get<ScrollView>("nScroll").Content;

        Assert.Equal(20, places.Length);
        Assert.All(places, place => Assert.True(game.CanClick(place), place.Name));
        foreach (int far in new[] { -9000, 9000 })
        {
            // Far longer than any of the window sizes, so the view is pushed against its limits in
            // both directions.
            game.Drag(new SKPoint(width / 2, height / 2), new SKPoint(far, far));
            // Two units of slack on each side allow for rounding.
            Assert.True(SKRect.Inflate(ground.CanvasBounds, 2, 2).Contains(SKRect.Create(game.App.CanvasSize)));
        }

        // Neither the drags nor the reach checks may count as a click on a place.
        Assert.False(FormManager.Instance.CheckOpen());
    }

    [Fact]
    public void EachBuildingOpensItsScreenButTheSkyBesideItDoesNot()
    {
        using var game = GameDriver.Open(SampleSchool.Grown);
        // A point within the node's own area but beside the drawn building, so a plain rectangle
        // test would wrongly open the office.
        game.ClickAt(game.ToPixel(game.Get<Node>("PlaceAdmin"), new SKPoint(280, 40)));
        Assert.False(FormManager.Instance.CheckOpen());

        (string Place, Type Screen)[] doors =
        [
            ("PlaceCanteen", typeof(CanteenPanel)),
            ("PlaceDormitory", typeof(DormitoryPanel)),
            ("PlaceLibrary", typeof(VenuePanel)),
            ("PlaceStadium", typeof(SportVenuePanel)),
            ("PlaceAdmin", typeof(AdminPanel)),
            ("PlaceService", typeof(ServicePanel)),
            ("PlaceClubs", typeof(CorporationPanel)),
            ("PlaceStreet", typeof(BusinessPanel)),
            ("Site19", typeof(CollegePanel)),
        ];
        foreach ((string place, Type screen) in doors)
        {
            game.Click(place);
            FormControl opened = Assert.Single(FormManager.Instance.OpenForms);
            Assert.IsType(screen, opened);
            // Closed before the next door, or Assert.Single would find two windows.
            opened.Close();
        }
    }

    [Fact]
    public void ALaterCollegeIsRefusedWithoutMoneyThenRisesDayByDay()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        var site = game.Get<CollegeBtnData>("Site11");
        game.School.Attr.Money.Update(0);
        game.Click(site);
        // The button carries the college's id, so the test follows whatever the site offers first.
        int id = game.Get<itemBtn>("openBtn", 0).Data<CreateBtnData>().collegeID;
        BuildItem item = ConfManager.Instance.BuildItem1s[id];
        game.Click("openBtn", 0);
        Assert.Equal("货币不够", game.Dismiss());

        game.School.Attr.Money.Update(item.build_cost);
        game.Click("openBtn", 0);
        StorageBuild work = game.School.CollegeMgr.Datas[id].Build;
        Assert.Equal((3, null), (game.School.Guide.Value, GuideControl.Instance.Running));
        // Stops at half the days, rounded down. With 61 days it leaves 30, so 31 of 61 are done,
        // about 50.8%, which is why both 50 and 51 pass.
        while (work.Days > item.build_days / 2)
        {
            work.DayHandle();
        }

        game.Advance(0.3);
        Assert.Matches(@"5[01]%$", game.Read("buildSlider"));
        game.Click("CollegeBtn");
        // Picks the details button by the id it carries, since the list also holds other colleges.
        game.Click(game.FindAll("XQBtn").Cast<itemBtn>().Single(button => button.Data<int>() == id));
        Assert.Equal(Texts.Show("TipsDesc2"), game.Toast);

        work.Complete();
        game.Advance(0.3);
        Assert.False(site.buildSlider.Active);
        Assert.Equal($"colleges/{item.icon}", site.Picture.Art);
    }
}
