/*
 * Checks when the engine calls components, ends objects, changes scenes and resumes routines. Time
 * moves only through Step and Run, at 60 steps a second, so a test can name the exact frame in
 * which something happens. Most tests put a Probe into the scene, which writes down each call it
 * gets, and compare the list that Take returns and empties. Creation, activation and StartRoutine
 * act at once, while destruction and scene loads are completed by the next step.
 */
using System.Runtime.CompilerServices;

namespace Hollowmere.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void A_component_wakes_at_once_starts_before_its_first_update_and_goes_at_the_end_of_the_frame()
    {
        using var game = new EmptyStage();
        var probe = new SceneObject().Add<Probe>();
        Assert.Equal("Awake Enable", probe.Take());

        game.Step();
        Assert.Equal("Start Update", probe.Take());

        probe.Object.SetActive(false);
        // The object is inactive during this step, so no Update is noted between Disable and
        // Enable.
        game.Step();
        probe.Object.SetActive(true);
        probe.Destroy();
        // Destroy only marks the component. It still gets its Update in the coming step, and then
        // Disable and Destroy at the end of it.
        Assert.True(probe.Exists());

        game.Step();
        Assert.Equal("Disable Enable Update Disable Destroy", probe.Take());
        Assert.False(probe.Exists());
    }

    [Fact]
    public void A_list_cleared_and_refilled_in_one_frame_holds_only_the_new_rows()
    {
        using var game = new EmptyStage();
        var list = new SceneObject();
        var old = new SceneObject("old", list);

        // The old child leaves Children and can no longer be found by name right away, although it
        // stops existing only with the step below. A list can thus be refilled without waiting a
        // frame.
        list.DestroyChildren();
        var fresh = new SceneObject("new", list);

        Assert.Equal([fresh], list.Children);
        Assert.Null(game.App.Scene.Find("old"));
        game.Step();
        Assert.False(old.Exists());
    }

    [Fact]
    public void A_child_that_destroys_itself_as_it_wakes_does_not_leave_its_sibling_asleep()
    {
        using var game = new EmptyStage();
        // Takes the place first, so that the duplicate loses its claim in Awake and is destroyed
        // while its parent is still waking the children.
        Singleton.Claim(new SceneObject().Add<Probe>());
        var parent = new SceneObject();
        // Under an inactive parent the children do not wake when added; both wake inside the one
        // SetActive(true) below.
        parent.SetActive(false);
        new SceneObject("duplicate", parent).Add(new Probe { IsService = true });
        var sibling = new SceneObject("sibling", parent).Add<Probe>();

        parent.SetActive(true);

        // The duplicate leaves the list during the walk over it, and the sibling after it must not
        // be skipped.
        Assert.Equal([sibling.Object], parent.Children);
        Assert.Equal("Awake Enable", sibling.Take());
    }

    [Fact]
    public void Loading_a_scene_keeps_only_persistent_objects_and_a_duplicate_service_never_starts()
    {
        using var game = new EmptyStage();
        var service = new SceneObject { Persistent = true }.Add<Probe>();
        var duplicate = new SceneObject().Add<Probe>();
        var child = new SceneObject("", new SceneObject());
        Assert.True(Singleton.Claim(service));
        Assert.False(Singleton.Claim(duplicate));

        game.App.Scene.Load("Second");
        // Load only asks for the change; the old scene lives on until the next step.
        Assert.True(child.Exists());
        game.Step();

        Assert.False(child.Exists());
        Assert.DoesNotContain("Start", duplicate.Take());
        Assert.Same(service, Singleton<Probe>.Current);
        // The persistent service alone is left: the duplicate, the parent and its child are gone.
        Assert.Equal(1, game.App.Scene.LiveObjects);
    }

    [Fact]
    public void A_scene_that_was_left_is_not_kept_in_memory_by_its_singletons()
    {
        using var game = new EmptyStage();
        var left = CreateSingleton();

        game.App.Scene.Load("Second");
        game.Step(2);
        GC.Collect();

        // A weak reference does not keep its target, so the probe is alive here only if something,
        // such as the singleton's own field, still holds it.
        Assert.False(left.IsAlive);

        // In a frame of its own, or this test's stack would keep the probe alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference CreateSingleton() => new(Singleton.FindOrCreate<Probe>());
    }

    [Fact]
    public void Short_waits_never_drift()
    {
        using var game = new EmptyStage();
        var frames = new List<long>();

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                frames.Add(Time.Frame);
                yield return Wait.Seconds(0.1f);
            }
        }

        new SceneObject().Add<Probe>().StartRoutine(Tick());
        // The routine runs to its first yield inside StartRoutine, which puts the first entry at
        // frame 0.
        Assert.Single(frames);
        game.Run(1000);

        // A wait of 0.1 s is 6 steps, so 1000 s hold 10,000 ticks after the first one. Rounding
        // that added up from wait to wait would shift the later frames.
        Assert.Equal(Enumerable.Range(0, 10_001).Select(tick => tick * 6L), frames);
    }

    [Fact]
    public void At_a_time_scale_of_zero_only_updates_and_real_waits_go_on()
    {
        using var game = new EmptyStage();
        var probe = new SceneObject().Add<Probe>();
        probe.StartRoutine(probe.NoteAfter(Wait.Seconds(1), "game"));
        probe.StartRoutine(probe.NoteAfter(Wait.RealSeconds(1), "real"));
        // Counted in game time like the first wait: 1.5 s are 90 steps, none of which pass while
        // the scale is zero. The probe is therefore still there after 89 steps and gone after the
        // 90th.
        probe.Destroy(1.5f);

        Time.Scale = 0;
        game.Run(5);
        Assert.Equal("Awake Enable Start Update real", probe.Take());

        Time.Scale = 1;
        game.Step(89);
        Assert.Equal("Update game", probe.Take());
        game.Step();
        Assert.False(probe.Exists());
    }

    [Fact]
    public void A_routine_can_nest_wait_for_a_condition_and_restart_itself_and_it_ends_with_its_owner()
    {
        using var game = new EmptyStage();
        var probe = new SceneObject().Add<Probe>();
        var (open, runs) = (false, 0);
        Routine? running = null;

        IEnumerator<Wait> Restarting()
        {
            runs++;
            yield return Wait.For(probe.NoteAfter(Wait.Until(() => open), "inner"));
            // The routine stops itself while it is running. Its body still goes on to the next
            // yield, which lets it start its successor, but it must not be resumed after that.
            running!.Stop();
            running = probe.StartRoutine(Restarting());
            yield return Wait.Frame;
            Assert.Fail("A stopped routine went on.");
        }

        running = probe.StartRoutine(Restarting());
        game.Step(5);
        Assert.Equal(1, runs);

        open = true;
        game.Step(3);
        // The condition now holds, so each step finishes one round and starts the next, which
        // waits for the following step: 1 + 3 = 4.
        Assert.Equal(4, runs);

        probe.Object.SetActive(false);
        game.Step(3);
        Assert.Equal(4, runs);
        Assert.False(running.IsRunning);
    }

    [Fact]
    public void An_exception_is_logged_in_the_window_but_fails_a_headless_run()
    {
        using var game = new EmptyStage();
        new SceneObject().Add(new Probe { Throws = true });
        Assert.Throws<InvalidOperationException>(() => game.Step());

        using var windowed = game.AsInWindow();
        new SceneObject().Add(new Probe { Throws = true });
        var bystander = new SceneObject().Add<Probe>();
        // The failing probe was added first, so the bystander gets its Update only if the step
        // goes on after the exception.
        windowed.Step();

        Assert.Contains("Probe.Update", Assert.Single(game.Errors));
        Assert.Contains("Update", bystander.Take());
    }

    [Fact]
    public void An_awaited_call_resumes_on_the_main_thread_inside_a_step()
    {
        using var game = new EmptyStage();
        var answer = new TaskCompletionSource();
        var resumedOn = 0;

        async Task Ask()
        {
            await answer.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }

        _ = Ask();
        var worker = new Thread(answer.SetResult);
        worker.Start();
        // Once the worker has ended, the result is surely set. That resumedOn is still 0, which is
        // no thread's number, shows that the continuation did not run on the worker but waits for
        // a step.
        worker.Join();
        Assert.Equal(0, resumedOn);

        game.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    /// <summary>
    /// Notes each call from the engine by name, in the order in which they come.
    /// </summary>
    private sealed class Probe : Component
    {
        private readonly List<string> calls = [];

        public bool Throws { get; init; }

        /// <summary>
        /// Read in Awake, so it has to be set before the component is added.
        /// </summary>
        public bool IsService { get; init; }

        public string Take()
        {
            // Repeated updates shrink to the first one, so the result does not depend on the
            // number of steps; other calls are kept each time. "Update Update game Update" becomes
            // "Update game".
            var distinct = string.Join(' ', calls.Where((call, i) => call != "Update" || calls.IndexOf(call) == i));
            calls.Clear();
            return distinct;
        }

        public IEnumerator<Wait> NoteAfter(Wait wait, string note)
        {
            yield return wait;
            calls.Add(note);
        }

        protected override void Awake()
        {
            calls.Add("Awake");
            if (IsService)
                Singleton.Claim(this);
        }

        protected override void OnEnable() => calls.Add("Enable");

        protected override void Start() => calls.Add("Start");

        /// <summary>
        /// The exception comes before the Add, so a throwing probe notes no update.
        /// </summary>
        protected override void Update() => calls.Add(Throws ? throw new InvalidOperationException() : "Update");

        protected override void OnDisable() => calls.Add("Disable");

        protected override void OnDestroy() => calls.Add("Destroy");
    }
}
