namespace Tumbleyard.Gameplay.Foundation;

/// <summary>A dictionary that mirrors itself into two lists, for stores that can hold lists only.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keyData = [];
    public List<TValue> valueData = [];

    /// <summary>Fills the lists from the entries.</summary>
    public void BeforeWriting()
    {
        keyData.Clear();
        valueData.Clear();
        keyData.AddRange(Keys);
        valueData.AddRange(Values);
    }

    /// <summary>Fills the entries from the lists, as far as the shorter one goes.</summary>
    public void AfterReading()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
        {
            this[key] = value;
        }
    }
}
