public partial class HelicopterController
{
    /// <summary>The control mode on a device.</summary>
    public enum TypeMove
    {
        JoyStick = 0,
        Sensor = 1,
    }

    /// <summary>What a control axis is doing.</summary>
    public enum StateMove
    {
        /// <summary>Returning to zero.</summary>
        Idle = 0,
        /// <summary>Going to the upper limit.</summary>
        Up = 1,
        /// <summary>Going to the lower limit.</summary>
        Down = 2,
        /// <summary>Left alone: the input writes the value directly.</summary>
        Off = 3,
    }

    /// <summary>One control axis: a value that runs to a limit or back to zero at its rates.</summary>
    public sealed class Move
    {
        public StateMove State = StateMove.Idle;
        /// <summary>x the lower, y the upper limit.</summary>
        public Vector2 limit = new(-1f, 1f);
        public float now;
        public float speedUp = 2f;
        public float speedDown = 2f;

        /// <summary>Moves <see cref="now"/> one frame toward where <see cref="State"/> sends it.</summary>
        public void Calculate()
        {
            float target, step;
            switch (State)
            {
                case StateMove.Up: target = limit.Y; step = speedUp * Time.deltaTime; break;
                case StateMove.Down: target = limit.X; step = speedUp * Time.deltaTime; break;
                case StateMove.Idle: target = 0f; step = speedDown * Time.deltaTime; break;
                default: return;
            }
            if (System.MathF.Abs(target - now) <= step) now = target;
            else now += System.MathF.Sign(target - now) * step;
        }

        /// <summary><see cref="now"/> over the limit on its side: 1 at the upper limit, −1 at the lower one (with the default limits).</summary>
        public float nowNormilized
        {
            get
            {
                // A zero limit would divide by zero; such an axis reads as at rest.
                if (now > 0f) return limit.Y != 0f ? now / limit.Y : 0f;
                if (now < 0f) return limit.X != 0f ? -now / limit.X : 0f;
                return 0f;
            }
        }

        public void SetState(StateMove _state) => State = _state;

        /// <summary>Heads toward the normalised value <paramref name="_state"/>: down when below it, up when above, still when equal.</summary>
        public void SetState(float _state)
        {
            var current = nowNormilized;
            State = _state < current ? StateMove.Down : _state > current ? StateMove.Up : StateMove.Idle;
        }

        public void Reset()
        {
            State = StateMove.Idle;
            now = 0f;
        }
    }
}
