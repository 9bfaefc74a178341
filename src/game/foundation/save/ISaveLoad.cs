namespace BC.Save;

/// <summary>A typed save file: one record under each key.</summary>
public interface ISaveLoad<T>
{
    string FileName { get; }

    void Save(string key, T data);

    T? Load(string key);
}
