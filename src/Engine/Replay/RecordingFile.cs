/*
 * Saves a finished or running recording to one file and loads it back. Write packs the fields in
 * memory through WriteBody and WriteFrame, then puts magic, version, length, packed body and hash
 * on disk in that order. Read checks those outer parts first and only then unpacks, handing over
 * to ReadBody and ReadFrame. The body carries no field names or tags, so each reading method must
 * take the same fields in the same order and width as its writing partner. Read turns the expected
 * failures into an error text, while Write lets exceptions reach its caller.
 */
using System;
using System.IO;
using System.IO.Compression;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;

namespace Skyguard.Engine;

/// <summary>
/// A recording on disk: a short plain header, then the recording compressed with Deflate, its length before it
/// and its SHA-256 after it, so a file cut short or damaged anywhere is refused on reading rather than played wrongly.
/// </summary>
public static class RecordingFile
{
    static readonly byte[] Magic = "SKYGUARD-REPLAY"u8.ToArray();
    /// <summary>
    /// Stored as a single byte, and Read refuses any other value, so a change to the body's layout
    /// needs a new number here.
    /// </summary>
    const int FormatVersion = 1;
    const uint EndMark = 0x454E4421;
    // Bounds that no real recording comes near; a damaged length cannot make the reader allocate wildly.
    const int MaxText = 1 << 16, MaxSettings = 1 << 14, MaxTouches = 32;
    const int HashBytes = 32;
    /// <summary>
    /// 268,435,456 bytes, compared with the whole file's size before any of it is loaded.
    /// </summary>
    const long MaxFileBytes = 256L << 20;

    /// <summary>Writes the recording next to the path, then moves it into place, so a failed write leaves the old file.</summary>
    public static void Write(string path, Recording recording)
    {
        // Checked before the disk is touched; ReadBody refuses a larger frame count, so such a
        // file could not be loaded again.
        if (recording.frames.Count > Recording.MaxFrames)
            throw new InvalidOperationException("a recording holds at most " + Recording.MaxFrames + " frames");
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var body = new MemoryStream();
        // The writer is disposed first and then the Deflate stream, which puts out its last block
        // only on disposal. The body's length is therefore final only after this statement, and
        // leaveOpen keeps the memory stream usable until then.
        using (var packed = new DeflateStream(body, CompressionLevel.Optimal, leaveOpen: true))
        using (var w = new BinaryWriter(packed, Encoding.UTF8, leaveOpen: true))
            WriteBody(w, recording);
        // In the same folder as the target, so the move stays on one volume. The inner block
        // closes the file before it is moved.
        var temporary = full + ".part";
        using (var file = File.Create(temporary))
        {
            file.Write(Magic);
            file.WriteByte(FormatVersion);
            file.Write(BitConverter.GetBytes((int)body.Length));
            // GetBuffer returns the stream's whole backing array, which may be longer than what
            // was written, so the write and the hash both stop at Length.
            file.Write(body.GetBuffer(), 0, (int)body.Length);
            file.Write(SHA256.HashData(body.GetBuffer().AsSpan(0, (int)body.Length)));
        }
        File.Move(temporary, full, overwrite: true);
    }

    /// <summary>Reads a recording; a missing, cut or damaged file gives one line saying so instead.</summary>
    public static (Recording? recording, string? error) Read(string path)
    {
        try
        {
            if (new FileInfo(path).Length > MaxFileBytes) return (null, "the file " + path + " is too large to be a replay");
            var bytes = File.ReadAllBytes(path);
            // 15 bytes of magic and 1 of version make 16: the length sits at offset 16, the body
            // starts at 20, and a body of 1,000 bytes gives a file of 1,052.
            var head = Magic.Length + 1;
            if (bytes.Length < head || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
                return (null, "the file " + path + " is not a replay");
            if (bytes[head - 1] != FormatVersion) return (null, "the replay " + path + " was made by another version of the game");
            // The body's length and hash: a file cut short or changed anywhere is caught before it is read.
            if (bytes.Length < head + 4 + HashBytes) throw new EndOfStreamException();
            var length = BitConverter.ToInt32(bytes, head);
            // The order matters: the hash slices are taken only once the length is known to be
            // non-negative and to match the file size exactly, which leaves precisely the 32 hash
            // bytes after the body.
            if (length < 0 || bytes.Length != head + 4 + length + HashBytes
                || !SHA256.HashData(bytes.AsSpan(head + 4, length)).AsSpan().SequenceEqual(bytes.AsSpan(head + 4 + length)))
                throw new InvalidDataException("body");
            using var packed = new DeflateStream(new MemoryStream(bytes, head + 4, length), CompressionMode.Decompress);
            using var r = new BinaryReader(packed, Encoding.UTF8);
            return (ReadBody(r), null);
        }
        catch (FileNotFoundException) { return (null, "there is no replay file " + path); }
        catch (DirectoryNotFoundException) { return (null, "there is no replay file " + path); }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException or FormatException or ArgumentException or OverflowException)
        {
            return (null, "the replay " + path + " is damaged or cut short");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, "the replay " + path + " cannot be read: " + e.Message);
        }
    }

    static void WriteBody(BinaryWriter w, Recording rec)
    {
        w.Write(rec.scene);
        w.Write(rec.seed);
        w.Write(rec.startedAtTicks);
        w.Write(rec.dataVersion);
        w.Write(rec.bot);
        w.Write(rec.stars);
        w.Write(rec.stateHash);
        w.Write(rec.settings.Count);
        foreach (var s in rec.settings)
        {
            w.Write(s.key);
            w.Write((byte)s.kind);
            w.Write(s.intValue);
            w.Write(s.floatValue);
            w.Write(s.stringValue);
        }
        // Stored so that a reader whose own word count differs can still find where each frame's
        // key flags end.
        w.Write(Input.KeyWords);
        w.Write(rec.frames.Count);
        foreach (var f in rec.frames) WriteFrame(w, f);
        w.Write(EndMark);
    }

    static Recording ReadBody(BinaryReader r)
    {
        // Initialisers run in the order written, so rearranging these assignments would change
        // which bytes each field gets.
        var rec = new Recording
        {
            scene = Text(r), seed = r.ReadInt32(), startedAtTicks = r.ReadInt64(), dataVersion = Text(r),
            bot = r.ReadBoolean(), stars = r.ReadInt32(), stateHash = Text(r),
        };
        var settings = Count(r, MaxSettings);
        for (var i = 0; i < settings; i++)
        {
            var key = Text(r);
            var kind = r.ReadByte();
            // Text serves as the upper bound: a kind with a higher value is refused until this
            // check is moved.
            if (kind > (byte)StoredValueKind.Text) throw new InvalidDataException("setting type");
            rec.settings.Add(new StoredValue(key, (StoredValueKind)kind, r.ReadInt32(), r.ReadSingle(), Text(r)));
        }
        var words = Count(r, 64);
        var frames = Count(r, Recording.MaxFrames);
        for (var i = 0; i < frames; i++) rec.frames.Add(ReadFrame(r, words));
        // The hash vouches for the bytes, this for the layout: a reader that took too many or too
        // few fields would not land on the mark.
        if (r.ReadUInt32() != EndMark) throw new InvalidDataException("end mark");
        return rec;
    }

    static void WriteFrame(BinaryWriter w, InputFrame f)
    {
        w.Write(f.deltaSeconds);
        w.Write(f.screenWidth);
        w.Write(f.screenHeight);
        // The three arrays go out without lengths of their own, so each must hold exactly
        // Input.KeyWords words.
        foreach (var word in f.held) w.Write(word);
        foreach (var word in f.down) w.Write(word);
        foreach (var word in f.up) w.Write(word);
        Write(w, f.mousePosition);
        Write(w, f.scroll);
        Write(w, f.gamepadStick);
        w.Write(f.acceleration.X);
        w.Write(f.acceleration.Y);
        w.Write(f.acceleration.Z);
        w.Write(f.mouseActsAsTouch);
        w.Write((byte)f.touches.Count);
        foreach (var t in f.touches)
        {
            w.Write(t.fingerId);
            Write(w, t.position);
            Write(w, t.deltaPosition);
            w.Write((byte)t.phase);
        }
    }

    static InputFrame ReadFrame(BinaryReader r, int words)
    {
        var f = new InputFrame { deltaSeconds = r.ReadDouble(), screenWidth = r.ReadInt32(), screenHeight = r.ReadInt32() };
        // The negated comparison also catches NaN, for which every comparison is false. A length
        // of zero passes.
        if (!(f.deltaSeconds >= 0d) || !double.IsFinite(f.deltaSeconds) || f.screenWidth < 1 || f.screenHeight < 1)
            throw new InvalidDataException("frame");
        ReadWords(r, words, f.held);
        ReadWords(r, words, f.down);
        ReadWords(r, words, f.up);
        f.mousePosition = Vector(r);
        f.scroll = Vector(r);
        f.gamepadStick = Vector(r);
        f.acceleration = new Vector3(r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
        f.mouseActsAsTouch = r.ReadBoolean();
        var touches = r.ReadByte();
        if (touches > MaxTouches) throw new InvalidDataException("touches");
        for (var i = 0; i < touches; i++)
        {
            var id = r.ReadInt32();
            var position = Vector(r);
            var delta = Vector(r);
            var phase = r.ReadByte();
            if (phase > (byte)TouchPhase.Canceled) throw new InvalidDataException("touch phase");
            f.touches.Add(new Touch(id, position, delta, (TouchPhase)phase));
        }
        return f;
    }

    // A file from a game with more key codes keeps the ones this game knows.
    static void ReadWords(BinaryReader r, int words, ulong[] into)
    {
        // Every stored word is read even when it is not kept, or the next field would start in the
        // wrong place. With 9 words stored and room for 8, the ninth is dropped; with fewer
        // stored, the remaining words stay zero and those keys count as not pressed.
        for (var i = 0; i < words; i++)
        {
            var word = r.ReadUInt64();
            if (i < into.Length) into[i] = word;
        }
    }

    static void Write(BinaryWriter w, Vector2 v)
    {
        w.Write(v.X);
        w.Write(v.Y);
    }

    static Vector2 Vector(BinaryReader r) => new(r.ReadSingle(), r.ReadSingle());

    static string Text(BinaryReader r)
    {
        var text = r.ReadString();
        return text.Length <= MaxText ? text : throw new InvalidDataException("text");
    }

    /// <summary>
    /// Reads a count and refuses a negative one or one above max, before the caller starts looping
    /// on it; max itself is allowed.
    /// </summary>
    static int Count(BinaryReader r, int max)
    {
        var n = r.ReadInt32();
        return n >= 0 && n <= max ? n : throw new InvalidDataException("count");
    }
}
