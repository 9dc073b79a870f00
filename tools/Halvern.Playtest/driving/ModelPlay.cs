namespace Halvern.Playtest;

/// <summary>Short cuts by model calls, for sample schools, pictures and tests.</summary>
public static class ModelPlay
{
    /// <summary>From now on, says yes to every club and elective that the model offers.</summary>
    public static void AcceptOffers(this SchoolData school)
    {
        school.OnAssociaUnlock += school.AssociaMgr.Append;
        school.OnElectivUnlock += id =>
        {
            CollegeData college = school.CollegeMgr.GetData(ConfManager.Instance.ElectivItem1s[id].college)!;
            college.ElectivMgr.Info.Update(id, school.TimeMgr.CurrentTime);
        };
    }

    public static void InviteAllPartners(this SchoolData school)
    {
        foreach (CooperaData partners in school.CooperaMgr.Datas.Values)
        {
            partners.Auto.Value = 1;
        }
    }

    public static void LetToAnyShop(this BusinessMgr street, BusinessData plot)
    {
        street.RandomShop(out var kind, out var name, out var popular);
        plot.AddShop(kind, name, popular);
    }

    /// <summary>Lets the days of a facility's construction pass, for it alone.</summary>
    public static void FinishWork(this FacilityData facility)
    {
        while (facility.Days > 0)
        {
            facility.DayHandle();
        }
    }

    /// <summary>Opens a major and lets the days of its preparation pass, for it alone.</summary>
    public static void OpenAtOnce(this SubjectData major)
    {
        major.Open();
        while (major.Days > 0)
        {
            major.DayHandle();
        }
    }
}
