namespace Halvern.Conf;

/// <summary>Effect codes: a flat amount, or (plus 10000, ending in R) its ratio in ten-thousandths.</summary>
public enum EffectType
{
    SchoolImpact = 3,
    SchoolRepute = 4,
    SchoolCfeel = 6,
    SchoolWfeel = 7,
    StudentFeel = 101,
    StudentStudy = 102,
    StudentQualt = 103,
    StudentPress = 104,
    StudentPower = 105,
    StudentSign1 = 106,
    StudentSign2 = 107,
    StudentSign3 = 108,
    TeacherFeel = 201,
    TeacherStudy = 202,
    StudentFeelR = 10101,
    StudentStudyR = 10102,
    StudentQualtR = 10103,
    StudentPressR = 10104,
    StudentPowerR = 10105,
    StudentSign1R = 10106,
    StudentSign2R = 10107,
    StudentSign3R = 10108,
    TeacherFeelR = 10201,
    TeacherStudyR = 10202,
}
