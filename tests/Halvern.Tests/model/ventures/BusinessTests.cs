/*
 * Exercises the shopping street: opening plots, drawing shops, searching for tenants and earning
 * profit. The rig field is built anew for each test because xUnit creates an instance per test.
 * Street is read through rig on each use, so it follows a reload. Plots 1 and 2 start with shops,
 * while plot 3 must be bought.
 */
using Halvern.Data;
using static Halvern.ConfigType;

namespace Halvern.Tests;

public sealed class BusinessTests
{
    /// <summary>
    /// The upkeep costs 1, 2 and 4 give every set of open plots its own sum. Plot 3 costs 5
    /// billion, beyond 32 bits.
    /// </summary>
    private readonly ModelRig rig = CampusRig.InTerm(
        ("school_level", "[{'level':1,'business_add':0.5,'business_find':80}, {'level':2}]"),
        ("business_field", """
            [{'field':1,'keep_cost':1,'init_shop':1,'init_popular':101,'change_dw':50,'change_up':50},
             {'field':2,'keep_cost':2,'init_shop':1,'init_popular':40},
             {'field':3,'keep_cost':4,'open_cost':5000000000}]
            """),
        ("business_kind", """
            [{'kind':1,'name':'书店','base_dw':10,'level_dw':5,'base_up':12,'level_up':6},
             {'kind':2,'name':'茶馆','base_dw':10,'level_dw':5,'base_up':12,'level_up':6}]
            """),
        ("business_name", "[{'id':1,'name':'春风'}, {'id':2,'name':'秋水'}, {'id':3,'name':'听雨'}]"));

    private BusinessMgr Street => rig.School.BusinessMgr;

    [Fact]
    public void OpensPlotsInOrder()
    {
        Assert.Equal((ErrorCode.货币不够, 2, 3), (Street.DoExpend(), Street.Datas.Count, Street.KeepCost()));

        rig.Money = Street.ExpendCost() + 1;
        Assert.Equal(ErrorCode.正确, Street.DoExpend());
        rig.Reload();
        Assert.Equal((1, 7, false), (rig.Money, Street.KeepCost(), Street.Datas[3].HasShop()));
        // With no plot left to buy, the cost is reported as −1 and a further purchase is refused.
        Assert.Equal((ErrorCode.达到上限, -1), (Street.DoExpend(), Street.ExpendCost()));
    }

    [Fact]
    public void DrawsNewKindsAndNamesWhileThereAreAny()
    {
        Assert.Equal([1, 2], Street.Datas.Values.Select(plot => plot.Skind).Order());
        // The name ids add up to 6, so subtracting the two in use leaves the free one.
        var freeName = 6 - Street.Datas.Values.Sum(plot => plot.Sname);
        rig.School.Attr.Level.Update(2);

        var draws = Enumerable.Range(0, 100).Select(_ =>
        {
            Street.RandomShop(out var kind, out var name, out var popular);
            return (kind, name, popular);
        }).ToList();

        // Both kinds are already taken, so kinds repeat, but the name must still be the unused
        // one.
        Assert.Equal([1, 2], draws.Select(draw => draw.kind).Distinct().Order());
        Assert.Equal([freeName], draws.Select(draw => draw.name).Distinct());
        // At school level 2 the range runs from 10 + 5 × 2 = 20 up to, but not including, 12 + 6 ×
        // 2 = 24.
        Assert.Equal([20, 21, 22, 23], draws.Select(draw => draw.popular).Distinct().Order());
    }

    [Fact]
    public void WithoutTenantsAFreePlotStaysEmpty()
    {
        var street = CampusRig.InTerm(("business_field", "[{'field':1,'init_shop':1}]")).School.BusinessMgr;

        Assert.Null(street.RandomShop(out _, out _, out _));
        Assert.False(street.Datas[1].HasShop());
    }

    [Fact]
    public void ASearchIsPaidAndShopsComeAndGo()
    {
        rig.Money = 100;
        // A search costs 80, so the second one fails and leaves the 20 alone.
        Assert.Equal((ErrorCode.正确, ErrorCode.货币不够, 20), (Street.Datas[1].DoFind(), Street.Datas[1].DoFind(), rig.Money));

        Street.Datas[1].DelShop();
        Street.Datas[2].AddShop(2, 3, 70);
        rig.Reload();
        Assert.Equal([("", 0), ("听雨茶馆", 70)], Street.Datas.Values.Select(plot => (plot.ShopName(), plot.Popular.Intv)));
    }

    [Fact]
    public void ShopsEarnInTermAndSaveEvenWithoutDrift()
    {
        rig.Advance(2);
        rig.Reload();
        // Profit is half the popularity before that day's change, cut to a whole number: 101 gives
        // 50 and 151.5 gives 75. Popularity then grows by half, to 227.25. Plot 2 has no drift, so
        // its popularity cannot trigger a save; its profit must be stored all the same.
        Assert.Equal([(50 + 75, 227.25f), (20 + 20, 40f)], Street.Datas.Values.Select(plot => (plot.Profit, plot.Popular.Value)));

        rig.School.Attr.Teach = 0;
        rig.AdvanceTo(20200201);
        rig.Reload();
        // Holidays add nothing, so the closed month holds 125 + 40 = 165 and the new one starts at
        // 0.
        Assert.Equal((165, 0), (Street.GetLastfit(), Street.GetProfit()));
    }
}
