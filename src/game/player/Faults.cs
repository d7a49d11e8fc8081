using System.Security.Cryptography;
using Orn.JsonIO;

/// <summary>
/// Player-data operations in a world that can fail them: a document that cannot be deciphered or read, or a file system that
/// refuses, goes to the error log and counts as a refusal. A fault of the code is no refusal: it is thrown on to the caller, so
/// that it is seen for what it is and never taken for a damaged save.
/// </summary>
static class Faults
{
    /// <summary>The answer of the work, or null or false if the world failed it.</summary>
    public static T? Logged<T>(Func<T> work, string source = "")
    {
        try
        {
            return work();
        }
        catch (Exception error) when (IsRefusal(error))
        {
            LogError(error, source);
            return default;
        }
    }

    /// <summary>Tells one listener. Its fault, whatever it is, is logged as an error, and the next listener is told all the same.</summary>
    public static void Told(Action listener)
    {
        try
        {
            listener();
        }
        catch (Exception error)
        {
            LogError(error, "");
        }
    }

    /// <summary>Whether the work ran to its end.</summary>
    public static bool Logged(Action work, string source = "") => Logged(
        () =>
        {
            work();
            return true;
        },
        source);

    static void LogError(Exception error, string source) =>
        Orn.Debug.LogError($"{source}msg=[{error.Message}],\n trace=[{error.StackTrace}]");

    /// <summary>Whether the exception tells of a document or a file, rather than of a fault in the code.</summary>
    public static bool IsRefusal(Exception error) =>
        JsonReader.IsReadError(error) || error is CryptographicException || AtomicFile.IsFileError(error);
}
