namespace Pawvale.Tests.EngineCore;

public class NativeTests
{
    [Fact]
    public void Calls_find_the_stand_ins_method_by_name_and_argument_types() => Install.Bare(game =>
    {
        List<NativeCall> calls = [];
        Native.Register("com.test.Library", () => new Library());
        NativeObject activity = Native.Class(Native.PlayerClass).Get<NativeObject>("currentActivity")!;
        NativeObject library = Native.Class("com.test.Library");
        Native.Calling += calls.Add;

        Assert.Equal("int", library.Call<string>("describe", 1));
        Assert.Equal("long", library.Call<string>("describe", 1L));
        Assert.Equal("activity", library.Call<string>("describe", activity));

        // The argument recorded for activity is its StandIn, not the NativeObject around it, which
        // fits the overload that takes an Activity.
        Assert.Equal([1, 1L, activity.StandIn], calls.Select(call => call.Arguments.Single()));
        Assert.Throws<NativeException>(() => library.Call("describe", true));
        Assert.Throws<NativeException>(() => Native.Class("com.test.Missing"));
        Assert.Throws<TimeoutException>(() => library.Call("fail"));
    });

    [Fact]
    public void Callbacks_from_another_thread_reach_a_scene_object_in_order_on_the_main_thread() => Install.Bare(game =>
    {
        Inbox inbox = new SceneObject("Inbox").Spawn().Add(new Inbox());
        var proxy = new Forwarder();
        string[] texts = [.. Enumerable.Range(0, 50).Select(number => $"{number}")];

        Messages.Send("Inbox", "Unknown", "");
        foreach (string text in texts)
            proxy.CallBack("forward", text);
        game.Step();

        Assert.Equal(texts.Select(text => $"{text} sent on main: False, received on main: True"), inbox.Texts);
        Assert.True(game.Log.Has("nothing on \"Inbox\" receives Unknown"));
    });

    private sealed class Library
    {
        public string Describe(int value) => "int";
        public string Describe(long value) => "long";
        public string Describe(Activity value) => "activity";
        public void Fail() => throw new TimeoutException();
    }

    private sealed class Forwarder() : NativeProxy("com.test.IListener")
    {
        /// <summary>
        /// The text is built here, on the calling thread, so it keeps where the send took place;
        /// Receive adds where the delivery took place.
        /// </summary>
        public void Forward(string text) =>
            Messages.Send("Inbox", nameof(Inbox.Receive), $"{text} sent on main: {MainThread.IsCurrent}");
    }

    private sealed class Inbox : Component
    {
        public List<string> Texts { get; } = [];

        public void Receive(string text) => Texts.Add($"{text}, received on main: {MainThread.IsCurrent}");
    }
}
