namespace Halvern.Conf;

/// <summary>A college's attributes in random things.</summary>
public enum Value1_IDType
{
    等级 = 1, // level
    声望 = 2, // impact
    名声 = 3, // repute
    学生数量 = 100, // students
    学生看法 = 101, // students' feel
    学生学习 = 102, // students' study
    学生素质 = 103, // students' quality
    学生压力 = 104, // students' pressure
    学生动力 = 105, // students' drive
    教师数量 = 200, // teachers
    教师看法 = 201, // teachers' feel
    教师学习 = 202, // teachers' study
    本科招生 = 301, // bachelor enrollment
    硕士招生 = 302, // master enrollment
    博士招生 = 303, // doctor enrollment
}
