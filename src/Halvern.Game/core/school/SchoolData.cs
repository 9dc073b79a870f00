namespace Halvern.Data;

/// <summary>The root of the model: one school in one save slot, with a manager for every kind of thing in it.</summary>
public sealed partial class SchoolData : NotifyData, IRootManager
{
    private const int FirstFamily = 2;

    private readonly StorageInt time;

    // In the order of their numbers in event and condition codes, which is also the order their effects are summed in.
    private readonly IFacilityMgr[] families;

    /// <summary>Builds an empty school; <see cref="Load"/> or <see cref="Create"/> then fills it, once.</summary>
    public SchoolData(ITimeManager calendar)
    {
        // The order below is the order in which the calendar runs the rules.
        TimeMgr = calendar;
        calendar.OnDayChange += OnDayChange;
        calendar.OnMonthChange += OnMonthChange;
        calendar.OnYearChange += OnYearChange;

        Attr = new SchoolAttr(this, "attr");
        time = new StorageInt(this, "time");
        Guide = new StorageInt(this, "gui");
        Thing = new StorageInt(this, "thi");
        Gossip = new StorageInt(this, "gos");
        Patent = new StorageInt(this, "pat");
        Sponsor = new StorageInt(this, "spo");
        Aguide = new StorageSetS(this, "agu");
        Ytrigg = new StorageSetS(this, "ytr");
        Mtrigg = new StorageSetS(this, "mtr");
        Enroll = new StorageDict(this, "enr");

        RecordMgr = new RecordMgr(this, "rec");
        GovernMgr = new GovernMgr(this, "gov");
        LibraryMgr = new LibraryMgr(this, "lib");
        StadiumMgr = new StadiumMgr(this, "sta");
        DormtryMgr = new DormtryMgr(this, "dorm");
        CanteenMgr = new CanteenMgr(this, "catn");
        AssociaMgr = new AssociaMgr(this, "asso");
        ServiceMgr = new ServiceMgr(this, "serv");
        LogistcMgr = new LogistcMgr(this, "logi");
        CooperaMgr = new CooperaMgr(this, "copr");
        CollegeMgr = new CollegeMgr(this, "colg");
        WarningMgr = new WarningMgr(this, "warn");
        BusinessMgr = new BusinessMgr(this, "busi");

        families = [CanteenMgr, DormtryMgr, LibraryMgr, StadiumMgr, ServiceMgr, AssociaMgr, LogistcMgr];
        StorageMgr = new StorageMgr(buffered: PlatformTool.IsIOS);
    }

    public ITimeManager TimeMgr { get; }

    public StorageMgr StorageMgr { get; }

    public SchoolAttr Attr { get; }

    /// <summary>How many opening tutorial steps are done.</summary>
    public StorageInt Guide { get; }

    /// <summary>Days until the next random thing may be drawn.</summary>
    public StorageInt Thing { get; }

    /// <summary>Days until the ticker's next rumour or prompt.</summary>
    public StorageInt Gossip { get; }

    /// <summary>Days until the next patent offer.</summary>
    public StorageInt Patent { get; }

    /// <summary>1 once this month's sponsor money has been taken.</summary>
    public StorageInt Sponsor { get; }

    /// <summary>The one-time guides already done.</summary>
    public StorageSetS Aguide { get; }

    /// <summary>The mandatory yearly triggers done this year.</summary>
    public StorageSetS Ytrigg { get; }

    /// <summary>The mandatory monthly triggers done this month.</summary>
    public StorageSetS Mtrigg { get; }

    /// <summary>By degree: 1 while its enrollment plan is open.</summary>
    public StorageDict Enroll { get; }

    public RecordMgr RecordMgr { get; }

    public GovernMgr GovernMgr { get; }

    public LibraryMgr LibraryMgr { get; }

    public StadiumMgr StadiumMgr { get; }

    public DormtryMgr DormtryMgr { get; }

    public CanteenMgr CanteenMgr { get; }

    public AssociaMgr AssociaMgr { get; }

    public ServiceMgr ServiceMgr { get; }

    public LogistcMgr LogistcMgr { get; }

    public CooperaMgr CooperaMgr { get; }

    public CollegeMgr CollegeMgr { get; }

    public WarningMgr WarningMgr { get; }

    public BusinessMgr BusinessMgr { get; }

    /// <summary>The save slot's number.</summary>
    public int Index => StorageMgr.Index;

    /// <summary>The school year, which begins on the day after the second term ends.</summary>
    public int Syear => TimeMgr.CurrentYear - (TimeMgr.CurrentTime % 10000 <= ConfManager.GetConstInt("Teach2End") ? 1 : 0);

    /// <summary>The table row of the school's present level.</summary>
    public SchoolLevel LevelConf => Tables.SchoolLevels[Attr.Level.Value];

    private static ConfManager Tables => ConfManager.Instance;

    /// <summary>Continues the game saved in a slot.</summary>
    public void Load(int index)
    {
        StorageMgr.Init(index, create: false);
        InitAll(Attr, time, Guide, Thing, Gossip, Patent, Sponsor, Aguide, Ytrigg, Mtrigg, Enroll);
        TimeMgr.Init(time.Value);
        InitManagers();
        DoMoneyWarning();
    }

    /// <summary>Wipes a slot and founds a new school in it.</summary>
    public void Create(int index)
    {
        var start = ConfManager.GetConstInt("GameStartTime");
        StorageMgr.Init(index, create: true);
        Attr.Init();
        time.Init(start);
        TimeMgr.Init(start);
        Guide.Init(0);
        Thing.Init(TableDraw.BetweenConstants("ThingCDTime"));
        Gossip.Init(TableDraw.BetweenConstants("GossipCDTime"));
        Patent.Init(TableDraw.BetweenConstants("PatentCDTime"));
        Sponsor.Init(0);
        InitAll(Aguide, Ytrigg, Mtrigg, Enroll);
        InitManagers();
    }

    /// <summary>Whether a function of the game is open at this level; if not, <paramref name="desc"/> says why.</summary>
    public bool CheckFunc(string key, out string desc)
    {
        if (Tables.FuncDescs.TryGetValue(key, out var func) && Attr.Level.Value < func.limit)
        {
            desc = func.limit_desc;
            return false;
        }

        desc = "";
        return true;
    }

    /// <summary>The facility family with this number in event codes, from 2 for canteens to 8 for logistics.</summary>
    public IFacilityMgr? GetFamily(int number) => families.ElementAtOrDefault(number - FirstFamily);

    private static void InitAll(params ReadOnlySpan<ElementData<SchoolData>> elements)
    {
        foreach (var element in elements)
        {
            element.Init();
        }
    }

    /// <summary>Lowers a cooldown that is still running, and tells whether that ended it.</summary>
    private static bool CountDown(StorageInt cooldown) => cooldown.Value > 0 && --cooldown.Value == 0;

    private void InitManagers()
    {
        InitAll(RecordMgr, GovernMgr, LibraryMgr, StadiumMgr, DormtryMgr, CanteenMgr, AssociaMgr, ServiceMgr, LogistcMgr);
        InitAll(CooperaMgr, CollegeMgr, WarningMgr, BusinessMgr);
    }

    private void OnDayChange()
    {
        time.Value = TimeMgr.CurrentTime;
        CountDown(Thing);
        if (CountDown(Gossip))
        {
            SpreadGossip();
        }

        CountDown(Patent);
        Attr.Impact.Change(GetEffect(WholeSchool, EffectType.SchoolImpact));
        Attr.Repute.Change(GetEffect(WholeSchool, EffectType.SchoolRepute));
    }

    private void OnMonthChange()
    {
        Mtrigg.Clear();
        Sponsor.Value = 0;
    }

    private void OnYearChange() => Ytrigg.Clear();

    private void SpreadGossip()
    {
        var lines = CommonTool.Random(0, 100) < ConfManager.GetConstInt("GossipOrPrompt")
            ? Tables.GossipInfos
            : Tables.PromptInfos.Where(prompt => prompt.level <= Attr.Level.Value).Select(prompt => prompt.info);
        if (TableDraw.OneOf(lines) is { } line)
        {
            DoSchoolNotify(line);
        }

        Gossip.Value = TableDraw.BetweenConstants("GossipCDTime");
    }
}
