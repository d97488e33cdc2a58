using System.Collections;
using System.Numerics;
using Engine.Routines;
using Engine.Tweens;

namespace com.quintel.mewtap;

// The guest's longer state routines, written out by hand so that each guest keeps one of each and runs it again
// on every visit: seating, eating and leaving make no garbage.
public partial class Customer
{
    private EatingRoutine? _eating;
    private ExitingRoutine? _exiting;
    private ExitActinRoutine? _exitActin;

    /// <summary>
    /// The kept routine, started afresh; a new one only while the kept one still runs (a state entered again
    /// before its last run ended: both go on, as two iterators would).
    /// </summary>
    private StateRoutine Take<T>(ref T? kept, Func<Customer, T> make) where T : StateRoutine
    {
        kept ??= make(this);
        return (kept.InUse ? make(this) : kept).Begin();
    }

    private abstract class StateRoutine : IEnumerator<Wait>
    {
        protected readonly Customer Guest;
        protected int Next;
        private Wait _current;

        protected StateRoutine(Customer guest) => Guest = guest;

        /// <summary>Handed to the scheduler and not yet disposed by it.</summary>
        public bool InUse { get; private set; }

        public StateRoutine Begin()
        {
            Next = 0;
            InUse = true;
            return this;
        }

        public Wait Current => _current;
        object IEnumerator.Current => _current;

        protected bool Yield(Wait wait, int next)
        {
            _current = wait;
            Next = next;
            return true;
        }

        protected bool End()
        {
            Next = -1;
            return false;
        }

        public abstract bool MoveNext();
        public void Reset() => throw new NotSupportedException();

        public void Dispose()
        {
            Next = -1;
            InUse = false;
        }
    }

    /// <summary>Eats the plate portion by portion, paying for each, then waits again or leaves.</summary>
    private sealed class EatingRoutine(Customer guest) : StateRoutine(guest)
    {
        public override bool MoveNext()
        {
            var g = Guest;
            switch (Next)
            {
                case 0:
                    g.model.Eat();
                    g.EatingAreaOff();
                    return Yield(Wait.Seconds(0.5f * g.boostedRate), 1);
                case 3:
                    g.AddGold();
                    goto case 1;
                case 1:
                    if (g.dish.foodCnt > 0)
                    {
                        g.dish.foodCnt -= 1;
                        g.cntEat += 1;
                        return Yield(Wait.Seconds(0.7f * g.boostedRate), 2);
                    }
                    return Yield(Wait.Seconds(0.5f * g.boostedRate), 4);
                case 2:
                    g.dish.UpdateFood();
                    return Yield(Wait.Seconds(0.3f * g.boostedRate), 3);
                case 4:
                    End();
                    g.dish.Disappear();
                    g.SetState(g.cntEat < EAT_MAX ? fsm.Waiting : fsm.Exiting);
                    return false;
                default:
                    return false;
            }
        }
    }

    /// <summary>Full: the picture for a moment, then the walk out.</summary>
    private sealed class ExitingRoutine(Customer guest) : StateRoutine(guest)
    {
        public override bool MoveNext()
        {
            var g = Guest;
            switch (Next)
            {
                case 0:
                    g.model.BeFull();
                    return Yield(Wait.Seconds(1.5f * g.boostedRate), 1);
                case 1:
                    return Yield(Wait.Routine(g.ExitActin()), 2);
                default:
                    return End();
            }
        }
    }

    /// <summary>Walks off the seat and goes back to wait for the next visit.</summary>
    private sealed class ExitActinRoutine(Customer guest) : StateRoutine(guest)
    {
        public override bool MoveNext()
        {
            var g = Guest;
            switch (Next)
            {
                case 0:
                    // A guest on its way out takes no more dishes.
                    g.EatingAreaOff();
                    g.model.LocalScale = new Vector2(-1f, 1f);
                    var r = g.boostedRate;
                    g.TweenMoveXBy(g.invertedDir ? -EXIT_DISTANCE : EXIT_DISTANCE, r).SetRecyclable();
                    return Yield(Wait.Seconds(r), 1);
                case 1:
                    End();
                    g.KillTweens();
                    g.seats?.ExitCustomer(g.seatIdx);
                    g.SetActive(false);
                    g.Retire();
                    g.OnFinishedExit();
                    return false;
                default:
                    return false;
            }
        }
    }
}
