/*
 * Compares an own canteen, whose meals earn money, with a merchant one, whose shops pay rent. Both
 * compete for diners by popularity. The own canteen takes its popularity from the meal standard,
 * while changes to the merchant's popularity bring shops in or drive them out. Each case gets a
 * fresh rig from the same rows, with a popularity per shop of 1000 or 0.
 */
using Halvern.Conf;
using Halvern.Data;

namespace Halvern.Tests;

public sealed class CanteenTests
{
    private const int Popularity = 2;
    private const int Standard = 3;

    private ModelRig rig = Rig(popularPerShop: 1000);

    private CanteenData Own => rig.School.CanteenMgr.Datas[1];

    private CanteenData Merchant => rig.School.CanteenMgr.Datas[2];

    /// <summary>
    /// The divisor is the popularity of both canteens but at least 10000: 3000 + 5000 is raised to
    /// 10000, while 3000 + 9000 counts as it is.
    /// </summary>
    [Theory]
    [InlineData(4985, 660)] // 3000 ÷ 10000 × 2 × 1100
    [InlineData(8985, 550)] // 3000 ÷ 12000 × 2 × 1100
    public void MealProfitIsTheOwnCanteensShareOfDiners(int rival, int profit)
    {
        rig.Populate(students: 1000, teachers: 100);
        Merchant.Popular.Value = rival;
        rig.School.CanteenMgr.DayHandle();
        Assert.Equal(rival + 15, Merchant.Popular.Value);

        // With Teach at 0 no more meals are sold, so the turn of the month only moves the profit
        // to GetLastfit and clears the running sum.
        rig.School.Attr.Teach = 0;
        rig.AdvanceTo(20200201);
        var canteens = rig.Reload().CanteenMgr;
        Assert.Equal((profit, 0), (canteens.GetLastfit(), canteens.Profit.Value));
    }

    [Fact]
    public void AHugeMealProfitDoesNotWrapIntoALoss()
    {
        rig.Populate(students: 1000, teachers: 0);
        // Standard 3 brings popularity 5000, half of 10000: 0.5 × 3000000 × 1000 = 1500000000 a
        // day. The second day would pass int.MaxValue and is held there.
        Own.Profit.Update(3);
        rig.School.CanteenMgr.DayHandle();
        Assert.Equal(1_500_000_000, rig.School.CanteenMgr.Profit.Value);

        rig.School.CanteenMgr.DayHandle();
        Assert.Equal(int.MaxValue, rig.School.CanteenMgr.Profit.Value);
    }

    [Fact]
    public void AMealStandardSetsPopularityWithoutMovingShops()
    {
        Assert.Equal((2, 3000), (Own.CondValue(Standard), Own.CondValue(Popularity)));
        Assert.Equal(6f, rig.School.CanteenMgr.GetEffect(101, EffectType.StudentFeel)); // 2 × 2.5 + 4 × 0.25

        Own.Apply(Standard, OperateType.加, 1);
        Own.Apply(Standard, OperateType.等于, 9); // No such standard: the popularity stays.
        rig.Reload();
        Assert.Equal((9, 5000, 0), (Own.Profit.Value, Own.Popular.Intv, Own.ShopCount));
    }

    [Fact]
    public void ShopsFollowThePopularityBeforeEachChange()
    {
        List<int> entered = [];
        List<int> left = [];
        rig.School.OnCanteenEnter += entered.Add;
        rig.School.OnCanteenLeave += left.Add;

        // The fourth shop needs a higher level.
        int[] popularities = [2000, 2999, 3000, 9000, 9001, 2000, 1999, 1000, 999, 0, 1];
        // A change adds or drops at most one shop, judged by the popularity before it. Three shops
        // hold at 2000 and fall to two after 1999; two hold at 1000 and fall to one after 999. The
        // last one stays even at 0. Select is lazy, so the changes run in ToList.
        var counts = popularities.Select(popularity =>
        {
            Merchant.Apply(Popularity, OperateType.等于, popularity);
            return Merchant.CondValue(5);
        });

        Assert.Equal([0, 1, 2, 3, 3, 3, 3, 2, 2, 1, 1], counts.ToList());
        Assert.Equal([1, 2, 3], entered.Order());
        Assert.Equal(entered.Except(left), Merchant.Shops.Keys);
        Assert.Equal(151, rig.Reload().CanteenMgr.MonthRent()); // 1.5 × 101
    }

    [Fact]
    public void AnEvictedShopMayReturnAtOnceAndTheOrderIsSaved()
    {
        Merchant.Popular.Value = 5000;
        for (var change = 0; change < 3; change++)
        {
            Merchant.Popular.Change(1);
        }

        int[] shops = [.. Merchant.Shops.Keys];
        // Shop 4 is not there, so removing it costs nothing. Removing a present shop costs 1000,
        // so 5003 becomes 4003, and the same shop fills the freed place, now last in order.
        Merchant.DelShop(4);
        Merchant.DelShop(shops[0]);
        rig.Reload();

        Assert.Equal([shops[1], shops[2], shops[0]], Merchant.Shops.Keys);
        Assert.Equal(4003, Merchant.Popular.Intv);
    }

    [Fact]
    public void AnEvictionThatCostsNoPopularityIsSaved()
    {
        rig = Rig(popularPerShop: 0);
        Merchant.Popular.Change(1);
        // An eviction costs 0 here, so saving must not hang on a change of popularity.
        Merchant.DelShop(Merchant.Shops.Keys.Single());
        rig.Reload();

        Assert.Empty(Merchant.Shops);
    }

    private static ModelRig Rig(int popularPerShop) => CampusRig.InTerm(
        ModelRig.Consts(("CanteenInitProfit", 2), ("CanteenShopPopular", popularPerShop)),
        ("school_level", "[{'level':1,'canteen_add':1.5}]"),
        ("canteen_item", "[{'id':1,'have':1,'init_level':1}, {'id':2,'have':1,'init_level':1}]"),
        ("canteen_level", """
            [{'id':1,'level':1,'colg_lmt':-1,'effect_key1':101,'effect_num1':2},
             {'id':2,'level':1,'colg_lmt':-1,'effect_key1':101,'effect_num1':4,'popular_ratio':5000}]
            """),
        ("canteen_rate", """
            [{'id':2,'profit':2,'popular':3000,'effect_ratio':2.5,'popular_point':10},
             {'id':3,'profit':3000000,'popular':5000}]
            """),
        ("canteen_calc", "[{'popular_dw':0,'popular_up':99,'ratio':0.25}]"),
        ("canteen_shop", """
            [{'id':1,'rent_dw':101,'rent_up':101}, {'id':2,'rent_dw':101,'rent_up':101},
             {'id':3,'rent_dw':101,'rent_up':101,'level_lmt':1}, {'id':4,'level_lmt':2}]
            """));
}
