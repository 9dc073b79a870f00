namespace Halvern;

/// <summary>A column that reuses its children and makes missing ones from a template. It is as tall as those in use.</summary>
public sealed class ListControl : Column
{
    /// <summary>Fills the items in order, counting them in <paramref name="index"/>.</summary>
    public delegate void OnListLoad(ref int index);

    public float Spacing
    {
        get => Gap;
        set => Gap = value;
    }

    /// <summary>The child at the index as it is, or a new one at the end.</summary>
    public T GetChild<T>(int index, Func<T> template)
        where T : Node => index < Children.Count ? (T)Children[index] : Add(template());

    public void HideChild() => HideFrom(0);

    public void LoadData(OnListLoad handle)
    {
        int used = 0;
        handle(ref used);
        HideFrom(used);
    }

    private void HideFrom(int index)
    {
        foreach (Node child in Children.Skip(index))
        {
            child.Active = false;
        }
    }
}
