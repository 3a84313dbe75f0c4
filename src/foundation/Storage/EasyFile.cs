using System.Runtime.Serialization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;

namespace Tidelark.Foundation;

/// <summary>Stores one record to a file in the persistent data folder.</summary>
public static class EasyFile
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new SaturatingIntConverter() },
    };

    /// <summary>Replaces the file in one step, so that a crash or a full disk leaves the old one whole.</summary>
    public static void Save<T>(string path, T content, FileType fileType) =>
        SafeFile.Write(FullPath(path), ToBytes(content, fileType));

    /// <summary>What <see cref="Save"/> would write.</summary>
    public static byte[] ToBytes<T>(T content, FileType fileType) => fileType switch
    {
        FileType.Json => JsonSerializer.SerializeToUtf8Bytes(content, JsonOptions),
        FileType.Binary => ToBinary(content),
        _ => throw new ArgumentOutOfRangeException(nameof(fileType), fileType, null),
    };

    /// <summary>The stored record, or null without a file. JSON that does not parse is copied aside and reads as new.</summary>
    public static T? Load<T>(string path, FileType fileType) where T : class, new()
    {
        if (!File.Exists(FullPath(path)))
            return null;

        return fileType switch
        {
            FileType.Json => LoadJson<T>(path),
            FileType.Binary => FromBinary<T>(File.ReadAllBytes(FullPath(path))),
            _ => null,
        };
    }

    public static void Delete(string path)
    {
        if (File.Exists(FullPath(path)))
            File.Delete(FullPath(path));
    }

    /// <summary>Copies aside a file that the next save would destroy, keeping earlier copies, and logs why.</summary>
    public static void KeepCopy(string path, string reason) =>
        GameLog.Warning($"{path} is kept as {Path.GetFileName(SafeFile.KeepCopy(FullPath(path)))}: {reason}");

    private static string FullPath(string path) => Path.Combine(App.DataPath, path);

    private static T LoadJson<T>(string path) where T : class, new()
    {
        var text = File.ReadAllText(FullPath(path));
        try
        {
            return JsonSerializer.Deserialize<T>(text, JsonOptions) ?? throw new JsonException("The file holds no record.");
        }
        catch (JsonException error)
        {
            KeepCopy(path, error.Message);
            return new T();
        }
    }

    // The serialiser is bound to T: a file can never name a type to construct.
    private static byte[] ToBinary<T>(T content)
    {
        using var stream = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(stream))
            new DataContractSerializer(typeof(T)).WriteObject(writer, content);
        return stream.ToArray();
    }

    private static T? FromBinary<T>(byte[] bytes)
    {
        var serializer = new DataContractSerializer(typeof(T));
        using var reader = XmlDictionaryReader.CreateBinaryReader(bytes, XmlDictionaryReaderQuotas.Max);
        return serializer.IsStartObject(reader)
            ? (T?)serializer.ReadObject(reader)
            : throw new InvalidCastException($"The file holds no {typeof(T).Name}.");
    }
}
