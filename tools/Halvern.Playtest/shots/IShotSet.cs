namespace Halvern.Playtest;

/// <summary>The pictures of one group of screens. Every class that implements it is found and run by the shots command.</summary>
public interface IShotSet
{
    void Take(Camera camera);
}
