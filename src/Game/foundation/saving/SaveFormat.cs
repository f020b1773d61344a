/*
 * Carries a record to file bytes and back. Encode chains SaveWriter, the cipher and the wrapper of
 * the chosen form; Decode runs the layers backwards and ends in SaveReader, so damage that a layer
 * detects surfaces as an exception. Form and passphrase are fixed at construction and must match
 * those the file was written with. ReadBytes needs neither and only fetches the bytes.
 */
using System.Text;

namespace Pipstorm.Game;

/// <summary>The layers of a save file: record, JSON, cipher text, file form.</summary>
public sealed class SaveFormat(SaveForm form, string passphrase)
{
    /// <summary>Dozens of times the size of a full save. Anything larger is refused unread.</summary>
    private const int LargestFile = 32 << 20;
    private const byte EndOfStream = 0x0B;

    private readonly SaveCipher cipher = new(passphrase);

    public SaveForm Form => form;

    /// <summary>A stream header (root 1, no headers, version 1.0), then the start of string object 1.</summary>
    private static ReadOnlySpan<byte> StreamStart => [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0];

    public static byte[] ReadBytes(IFileSystem files, string path)
    {
        using var file = files.OpenRead(path);
        // Checked before the array is allocated; exactly 33,554,432 bytes still pass.
        if (file.Length > LargestFile)
            throw new InvalidDataException("The file is too large to be a save.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public byte[] Encode(playerData record) => EncodeJson(SaveWriter.Write(record));

    /// <summary>Gives a playable record or throws.</summary>
    public playerData Decode(byte[] file) => SaveReader.Read(DecodeJson(file));

    public byte[] EncodeJson(string json)
    {
        var payload = cipher.Encrypt(json);
        return form == SaveForm.Phone ? Encoding.UTF8.GetBytes(payload) : WrapInStream(payload);
    }

    public string DecodeJson(byte[] file) => cipher.Decrypt(form == SaveForm.Phone ? ReadText(file) : UnwrapStream(file));

    private static string ReadText(byte[] file)
    {
        using var reader = new StreamReader(new MemoryStream(file), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static byte[] WrapInStream(string payload)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(StreamStart);
        // BinaryWriter puts the byte count first, seven bits to a byte: 192 characters of Base64
        // get the prefix C0 01, so the file has 22 + 2 + 192 + 1 = 217 bytes.
        writer.Write(payload);
        writer.Write(EndOfStream);
        return stream.ToArray();
    }

    private static string UnwrapStream(byte[] file)
    {
        // An empty file fails the prefix test, so file[^1] is not evaluated on it.
        if (!file.AsSpan().StartsWith(StreamStart) || file[^1] != EndOfStream)
            throw new InvalidDataException("The file is not a whole save stream.");

        using var reader = new BinaryReader(new MemoryStream(file) { Position = StreamStart.Length });
        var length = reader.Read7BitEncodedInt();
        var start = (int)reader.BaseStream.Position;
        // One byte is left for the end mark: with 217 bytes and start 24, only a length of 192
        // passes.
        if (length != file.Length - start - 1)
            throw new InvalidDataException("The length in the save stream does not match the file.");
        return Encoding.UTF8.GetString(file, start, length);
    }
}
