/*
 * Replays random preference edits on a store whose disk can fail once, then restarts from that
 * disk and compares states. Each run draws an edit list and a fault position, and every store
 * opened in the run shares one FaultyFiles, which plays the disk that outlives the process. The
 * local `saved` holds the last state known to be committed and `beingSaved` the one handed to the
 * latest save. A kill is judged against those two, any other run against the live store after one
 * more save.
 */
using CsCheck;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Storage;

namespace Fletchwood.Engine.Tests.Storage;

/// <summary>
/// Random edits and saves with one fault at a random step of the writing: after a kill the next
/// start sees the last saved state or the one being saved, whole; after a failed write the store
/// goes on and a later save lands everything.
/// </summary>
public sealed class PreferenceCrashTests
{
    private abstract record Edit;

    private sealed record SetEdit(string Key, PreferenceValue Value) : Edit;

    private sealed record DeleteEdit(string Key) : Edit;

    private sealed record DeleteAllEdit : Edit;

    private sealed record SaveEdit : Edit;

    /// <summary>
    /// Short strings over a tiny alphabet, so that sets and deletes often meet on the same key.
    /// Length 0 gives the empty key, and picking single chars can split the surrogate pair at the
    /// end, which yields lone surrogates.
    /// </summary>
    private static readonly Gen<string> Keys =
        Gen.Char["ab\0\uFFFD\"\\\n한\uD83C\uDFF9"]
            .Array[0, 4].Select(c => new string(c));

    /// <summary>
    /// Reinterpreting random int bits as a float reaches NaN patterns and subnormals that a plain
    /// range would rarely give.
    /// </summary>
    private static readonly Gen<PreferenceValue> Values = Gen.OneOf(
        Gen.Int.Select(PreferenceValue.Of),
        Gen.Int.Select(bits => PreferenceValue.Of(BitConverter.Int32BitsToSingle(bits))),
        Gen.Float.Special.Select(PreferenceValue.Of),
        Keys.Select(PreferenceValue.Of));

    private static readonly Gen<Edit> Edits = Gen.Frequency(
        (8, Gen.Select(Keys, Values, (k, v) => (Edit)new SetEdit(k, v))),
        (2, Keys.Select(k => (Edit)new DeleteEdit(k))),
        (1, Gen.Const((Edit)new DeleteAllEdit())),
        (3, Gen.Const((Edit)new SaveEdit())));

    /// <summary>
    /// FaultAt starts at 1 because 0 switches the fault off. It may also lie beyond the steps a run
    /// takes, and then no fault fires while the edits run.
    /// </summary>
    private static readonly Gen<(Edit[] Edits, int FaultAt, bool Kill, double Torn)> Runs =
        Gen.Select(Edits.Array[1, 40], Gen.Int[1, 40], Gen.Bool, Gen.Double[0, 1]);

    [Fact]
    public void A_kill_or_a_failed_write_at_any_step_leaves_the_old_or_the_new_state_whole()
    {
        Runs.Sample(run =>
        {
            var files = new FaultyFiles { FaultAt = run.FaultAt, Kill = run.Kill, TornFraction = run.Torn };
            var log = new MemoryLog();
            var store = PreferenceStore.Open("/d", log, TimeProvider.System, files);
            var saved = Snapshot(store);
            var beingSaved = saved;
            try
            {
                foreach (var edit in run.Edits)
                {
                    Apply(store, edit);
                    if (edit is SaveEdit)
                    {
                        // Taken before Save, because a kill leaves Save by exception and the catch
                        // block still needs the state that was being written.
                        beingSaved = Snapshot(store);
                        store.Save();
                        // A failed write does not throw here; it shows only as changes still
                        // unsaved, so `saved` moves on just when the store reports none.
                        if (!store.HasUnsavedChanges)
                        {
                            saved = beingSaved;
                        }
                    }
                }
            }
            catch (SimulatedKill)
            {
                var afterKill = Snapshot(PreferenceStore.Open("/d", new MemoryLog(), TimeProvider.System, files));
                // Both states are right: the kill may come before or after the new file takes the
                // old one's place.
                Assert.True(Same(afterKill, saved) || Same(afterKill, beingSaved), "a kill left a mixed or torn state");
                return;
            }

            // With the fault off this save must succeed, and it also lands edits made after the
            // last SaveEdit.
            files.FaultAt = 0;
            store.Save();
            var restarted = Snapshot(PreferenceStore.Open("/d", new MemoryLog(), TimeProvider.System, files));
            Assert.True(Same(restarted, Snapshot(store)), "a later save did not land the whole state");
            Assert.True(log.ErrorCount <= 1);
        }, iter: 3000);
    }

    /// <summary>
    /// The two guarded cases must stay above the bare SetEdit, which takes what is left as text.
    /// </summary>
    private static void Apply(PreferenceStore store, Edit edit)
    {
        switch (edit)
        {
            case SetEdit { Value.Kind: PreferenceKind.Int } s:
                store.SetInt(s.Key, s.Value.Int);
                break;
            case SetEdit { Value.Kind: PreferenceKind.Float } s:
                store.SetFloat(s.Key, s.Value.Float);
                break;
            case SetEdit s:
                store.SetString(s.Key, s.Value.Text!);
                break;
            case DeleteEdit d:
                store.DeleteKey(d.Key);
                break;
            case DeleteAllEdit:
                store.DeleteAll();
                break;
        }
    }

    /// <summary>
    /// Copies the entries, so later edits to the store do not change an earlier snapshot.
    /// </summary>
    private static Dictionary<string, PreferenceValue> Snapshot(PreferenceStore store) => new(store.Values);

    /// <summary>
    /// Looking up one way is enough: with equal counts and distinct keys, b cannot hold an entry
    /// that a lacks.
    /// </summary>
    private static bool Same(Dictionary<string, PreferenceValue> a, Dictionary<string, PreferenceValue> b) =>
        a.Count == b.Count && a.All(e => b.TryGetValue(e.Key, out var v) && v.SameAs(e.Value));
}
