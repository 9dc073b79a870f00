namespace Halvern.Data;

/// <summary>
/// Loads a copy of a slot before the game touches the real one. Loading passes over what it cannot read and the first flush
/// would make that loss final, so the player is asked first.
/// </summary>
public sealed class SlotCheck
{
    private readonly PreferenceStore store;
    private readonly int slot;
    private readonly HashSet<string> broken = [];
    private readonly bool indexLags;

    public SlotCheck(PreferenceStore store, int slot)
    {
        (this.store, this.slot) = (store, slot);
        var stored = new StoredSlot(store, slot);
        var listed = stored.ReadIndex();
        broken.UnionWith(listed?.Where(key => !store.HasKey(key)) ?? [stored.IndexKey]);

        // No damage: a setting saved between two flushes takes the newest records to disk ahead of their index.
        indexLags = listed is not null && !listed.IsSupersetOf(stored.Records);

        int known;
        do
        {
            known = broken.Count;
            Playable = TryCopy();
        }
        while (broken.Count > known);

        if (broken.Count > 0)
        {
            Log.Warning($"Slot {slot} has broken records: {string.Join(", ", broken)}");
        }
    }

    /// <summary>The full keys of the records that are missing or unreadable, or that belong to nothing the tables know.</summary>
    public IReadOnlyCollection<string> Broken => broken;

    /// <summary>Whether a sound school is left without the broken records.</summary>
    public bool Playable { get; }

    /// <summary>Readies the real slot for loading. A damaged one is first kept as it was found.</summary>
    public void Mend()
    {
        if (broken.Count > 0)
        {
            new StoredSlot(store, slot).Keep();
        }

        DropBroken(store);
    }

    private void DropBroken(PreferenceStore from)
    {
        var stored = new StoredSlot(from, slot);
        if (broken.Count > 0 || indexLags)
        {
            stored.Keys.Where(broken.Contains).ToList().ForEach(from.DeleteKey);
            stored.Reindex();
        }
    }

    /// <summary>Loads a copy without the records known to be broken, and notes any more that it meets.</summary>
    private bool TryCopy()
    {
        var copy = PreferenceStore.InMemory();
        new StoredSlot(store, slot).CopyTo(copy);
        DropBroken(copy);
        HashSet<string> records = [.. new StoredSlot(copy, slot).Records];
        HashSet<string> unread = [.. records];

        var real = Services.Prefs;
        Services.Prefs = copy;
        try
        {
            var school = new SchoolData(new TimeManager());
            school.StorageMgr.OnRead += (key, sound) =>
            {
                unread.Remove(key);
                if (!sound && records.Contains(key))
                {
                    broken.Add(key);
                }
            };
            school.Load(slot);
            SchoolCheck.Verify(school);
            broken.UnionWith(unread);
            return true;
        }
        catch (Exception fault)
        {
            Log.Warning($"Slot {slot} does not load: {fault.Message}");
            return false;
        }
        finally
        {
            Services.Prefs = real;
        }
    }
}
