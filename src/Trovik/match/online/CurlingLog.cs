using Trovik.Rooms;

namespace Trovik;

/// <summary>
/// What the stones did in one throw, step by step. Only the thrower's device runs the physics; the other plays this back.
/// </summary>
public sealed class CurlingLog
{
    public const int NoSkill = -1;

    /// <summary>Five minutes of steps, which no real throw comes near.</summary>
    public const int MaxFrames = 15000;

    private readonly List<Frame> _frames = [];

    public IReadOnlyList<Frame> Frames => _frames;

    /// <summary>The frame at which a skill starts. It may be the one that is still to come.</summary>
    public int SkillFrameIndex { get; private set; } = NoSkill;

    public static void RegisterWireTypes(RoomClient client)
    {
        client.RegisterType<Stone>((byte)'s', Stone.SerializeToStream, Stone.DeserializeFromStream);
        client.RegisterType<Frame>((byte)'f', Frame.SerializeToStream, Frame.DeserializeFromStream);
    }

    public void AddFrame(float time) => _frames.Add(new Frame(time));

    public void AddStone(int viewId, Vector2 pos, float angle) => _frames[^1].Stones.Add(new Stone((short)viewId, pos, angle));

    public void AddSkillFrame() => SkillFrameIndex = _frames.Count;

    /// <param name="skillFrameIndex">Counts from the first of these frames.</param>
    public void AddFrames(Frame[] frames, int skillFrameIndex)
    {
        if (skillFrameIndex != NoSkill)
            SkillFrameIndex = skillFrameIndex + _frames.Count;
        _frames.AddRange(frames);
    }

    public void ClearFrames()
    {
        _frames.Clear();
        SkillFrameIndex = NoSkill;
    }

    /// <summary>One stone after one step. The angle is in degrees.</summary>
    public readonly record struct Stone(short viewId, Vector2 pos, float angle)
    {
        public const short Size = 14;

        public static short SerializeToStream(WireWriter stream, Stone stone)
        {
            stream.WriteInt16(stone.viewId);
            stream.WriteSingle(stone.pos.X);
            stream.WriteSingle(stone.pos.Y);
            stream.WriteSingle(stone.angle);
            return Size;
        }

        public static Stone DeserializeFromStream(WireReader stream, short length) =>
            new(stream.ReadInt16(), new Vector2(stream.ReadSingle(), stream.ReadSingle()), stream.ReadSingle());
    }

    /// <summary>One physics step, with the stones that moved in it.</summary>
    public sealed class Frame(float time = 0)
    {
        /// <summary>How many frames are gathered before they are sent.</summary>
        public const int MaxCachedFrame = 8;

        private const short HeadSize = 6;

        /// <summary>Simulated seconds since the throw began.</summary>
        public float Time => time;

        public List<Stone> Stones { get; } = [];

        public static short SerializeToStream(WireWriter stream, Frame frame)
        {
            stream.WriteSingle(frame.Time);
            stream.WriteInt16((short)frame.Stones.Count);
            return (short)(HeadSize + frame.Stones.Sum(stone => Stone.SerializeToStream(stream, stone)));
        }

        public static Frame DeserializeFromStream(WireReader stream, short length)
        {
            var frame = new Frame(stream.ReadSingle());
            for (var count = stream.ReadInt16(); count > 0; count--)
                frame.Stones.Add(Stone.DeserializeFromStream(stream, Stone.Size));
            return frame;
        }
    }
}
