namespace Halvern;

/// <summary>The outside services a channel can use. None is connected on a desktop; a port puts its own in here.</summary>
public static class Kits
{
    public static IAnalyticsKit Analytics { get; set; } = new LocalAnalyticsKit();

    public static IStoreOneKit StoreOne { get; set; } = new AbsentStoreOneKit();

    public static IStoreTwoKit StoreTwo { get; set; } = new AbsentStoreTwoKit();
}
