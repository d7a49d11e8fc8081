using System.Reflection;
using System.Security.Cryptography;
using Orn.JsonIO;
using Orn.Security;

namespace Orn.IO;

/// <summary>Reads and writes the encrypted ".appdata" files of the data folder.</summary>
public sealed class DataFileManager
{
    public static DataFileManager Instance => PerRun<DataFileManager>.Value;

    public EncryptionHelper Encryption => field ??= new EncryptionHelper(GameSettings.Current.DataPassPhrase);

    public bool HasFile(string name) => File.Exists(Util.AppDataFilePath(name));

    /// <summary>Null when the file is missing, and also, with a line in the log, when it cannot be read.</summary>
    public string? ReadFile(string name) => ReadFilePath(Util.AppDataFilePath(name));

    public string? ReadFilePath(string path)
    {
        try
        {
            return File.Exists(path) ? Encryption.ReadFile(path) : null;
        }
        catch (Exception error) when (error is CryptographicException || AtomicFile.IsFileError(error))
        {
            Debug.LogError("ReadFile failed! " + error.Message);
            return null;
        }
    }

    public T? ReadJsonFile<T>(string name, BindingFlags bindingAttr = Util.InstanceFields) =>
        JsonReader.ReadFromString<T>(ReadFile(name), bindingAttr);

    /// <summary>A failure reaches the caller and leaves the old file whole.</summary>
    public void WriteFile(string name, string data) => WriteFilePath(Util.AppDataFilePath(name), data);

    public void WriteFilePath(string path, string data) => Encryption.WriteFile(path, data);

    public void WriteJsonFile(string name, object obj, BindingFlags bindingAttr = Util.InstanceFields) =>
        WriteFile(name, JsonWriter.WriteToString(obj, bindingAttr));

    /// <summary>A name with an asterisk is a pattern for whole file names, extension included.</summary>
    public void RemoveFile(string name)
    {
        var path = Util.AppDataFilePath(name);
        var files = name.Contains('*') ? Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(name)) : [path];
        foreach (var file in files)
        {
            File.Delete(file);
            Debug.LogFormat("Delete File {0}", file);
        }
    }
}
