namespace Halvern.Conf;

/// <summary>The degrees that students read for.</summary>
public enum StudentType
{
    本科 = 1, // bachelor
    研究生 = 2, // master
    博士 = 3, // doctor
}
