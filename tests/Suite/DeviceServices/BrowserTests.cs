/*
 * Drives the SDK's in-app browser and its embedded web view through a simulated game, from a
 * tester's taps to the page blocks that come out. Tests launch an install, open a page, wait in
 * AwaitPage until the first block carries the expected heading, then tap links or named buttons
 * and check pause state, events or requests. Loopback servers play the web, and the device's
 * network flag or an early disposal of the server brings on failures. The last test is different:
 * it runs the game as a process on a virtual display and can judge by pixels only.
 */
using Mellowbay;
using Mellowbay.IABrowser;
using Pawvale.Engine.UI;
using Pawvale.Intro;
using Pawvale.StandIns.Browser;

namespace Pawvale.Tests.DeviceServices;

public class BrowserTests
{
    private static LumoInAppBrowser Browser => LumoInAppBrowser.instance;

    [Fact]
    public void The_privacy_page_opens_even_offline_and_pauses_the_game_until_it_is_closed() =>
        Install.Once(Apps.SdkAlone, game =>
        {
            // The network is off from the start, so the page has to come from what is already on
            // the device.
            game.Device.IsNetworkReachable = false;
            // The second round shows that closing leaves the browser fit to be opened again.
            for (int visit = 0; visit < 2; visit++)
            {
                PrivacyPolicyController.Show();
                AwaitPage(game, "Your privacy in Pawvale");
                Assert.True(Application.IsPaused);

                // The range below rules out both a page that did not move and one that three
                // notches ran to its end.
                game.Scroll(game.Find<ScrollView>(), notches: 3);
                Assert.InRange(game.Find<ScrollView>().VerticalPosition, 0.1f, 0.9f);
                game.Tap(Scenes.Find("Close")!);
                Assert.False(Application.IsPaused || Browser.IsInAppBrowserOpened());
            }
        });

    [Fact]
    public void An_unreachable_policy_ends_on_the_offline_page_which_leads_back_to_it()
    {
        using var site = new LoopbackServer(_ => Reply.Text("<h1>Online policy</h1><a href='/more'>more</a>"));
        // The space and the unescaped query test how the address is sent: "/a b?c&d" has to arrive
        // as "/a%20b?c&d", with the question mark and ampersand untouched.
        using var install = new Install { Settings = new() { PrivacyUrlMellowbay = site.Url + "/a b?c&d" } };
        install.Launch(Apps.SdkAlone, game =>
        {
            game.Device.IsNetworkReachable = false;
            PrivacyPolicyController.Show();
            AwaitPage(game, "We can't reach that page");

            game.Tap(Scenes.Find("Try again")!);
            // The old and the new offline page have the same heading, so AwaitPage alone could be
            // satisfied before the retry has failed. The logged network error is awaited first.
            game.Until(() => game.Log.Has("net::ERR_INTERNET_DISCONNECTED"));
            AwaitPage(game, "We can't reach that page");

            game.Device.IsNetworkReachable = true;
            game.Tap(Scenes.Find("Try again")!);
            AwaitPage(game, "Online policy");
            TapLink(game, "more");
        });

        // The configuration allows no navigation, so the last tap led nowhere.
        Assert.Equal("/a%20b?c&d", Assert.Single(site.Requests).Url.PathAndQuery);
    }

    [Fact]
    public void Loads_are_reported_in_order_on_the_main_thread()
    {
        // The root answers with one relative link and one file link; any other path answers 404
        // but still has a body to show.
        using var site = new LoopbackServer(request => request.Path == "/"
            ? Reply.Text("<h1>First</h1><p>Go <a href='next'>on</a>, not <a href='file:///etc/passwd'>there</a>.")
            : Reply.Text("<h1>Lost</h1>", 404));
        Install.Once(Apps.SdkAlone, game =>
        {
            List<string> events = [];
            // Cutting off the server's address keeps the expected list free of its port. A
            // callback on another thread leaves a marker that makes the final comparison fail.
            void Note(string text) => events.Add(MainThread.IsCurrent ? text.Replace(site.Url, "") : "off the main thread");
            Browser.BrowserStartedLoadingEvent += url => Note($"start {url}");
            Browser.BrowserHttpResponseEvent += (url, status) => Note($"{status} {url}");
            Browser.BrowserFinishedLoadingEvent += url => Note($"loaded {url}");
            Browser.BrowserClosedEvent += () => Note("closed");

            // Without navigation enabled the later tap on "on" would load nothing, as in the test
            // before this one.
            Browser.OpenURL(site.Url + "/", new DisplayOptions { navigation_enabled = true });
            AwaitPage(game, "First");
            // Two anchors were sent, but the file address must not become something to tap.
            Assert.Single(Scenes.FindAll<FlowText>().SelectMany(text => text.Links));
            TapLink(game, "on");
            AwaitPage(game, "Lost");
            Browser.CloseBrowser();
            // One more frame runs before the list is compared, so a closed event that arrives with
            // the next frame still counts.
            game.Step();

            // A 404 is an ordinary load here: it reports its status, then finishes, with no error
            // event. The relative "next" resolves against "/" to "/next".
            Assert.Equal(["start /", "200 /", "loaded /", "start /next", "404 /next", "loaded /next", "closed"], events);
        });
    }

    [Fact]
    public void What_cannot_be_loaded_is_named_and_nothing_leaves_the_packaged_folder()
    {
        // 5 << 20 is 5,242,880 characters, enough to go over the browser's size limit.
        using var site = new LoopbackServer(_ => Reply.Text(new string('x', 5 << 20)));
        Install.Once(Apps.SdkAlone, game =>
        {
            game.Log.ExpectError("is not a packaged file");
            // Each name climbs out of the folder in another spelling: plain dots, percent-encoded
            // dots in both cases, backslashes, and dots parted by a tab that URL parsers strip.
            foreach (string name in new[] { "../secrets.json", "a/%2e%2e/%2E%2E/b", "a\\..\\..\\b", ".\t./b" })
                Browser.OpenLocalFile(name);
            Assert.False(Browser.IsInAppBrowserOpened());

            // Climbing out is denied even before existence matters, while a missing file inside
            // the folder is merely not found.
            Assert.Equal("net::ERR_ACCESS_DENIED", ErrorOf("file:///android_asset/../etc/passwd"));
            Assert.Equal("net::ERR_FILE_NOT_FOUND", ErrorOf("file:///android_asset/missing.html"));
            Assert.Equal("net::ERR_INVALID_URL", ErrorOf("http://"));
            Assert.Equal("net::ERR_INVALID_URL", ErrorOf("file://\u202E"));
            Assert.Equal("net::ERR_FILE_TOO_BIG", ErrorOf(site.Url));
            // The same address now meets a closed server, so the error changes from size to
            // connection. The using declaration disposes the server once more at the end, which
            // has to be harmless.
            site.Dispose();
            Assert.Equal("net::ERR_CONNECTION_ABORTED", ErrorOf(site.Url));

            // The offline page is given a packaged file as its target, and for that it must not
            // offer a retry.
            Browser.OpenLocalFile(UrlOpener.GetNoWifiUrl("file:///android_asset/app_config.android.json"));
            Assert.DoesNotContain(AwaitPage(game, "We can't reach that page").Blocks, block => block.Text == "Try again");

            // Opens the address and runs the game until an error is named. Handlers stay
            // subscribed, but each writes to the variable of its own call, so an earlier one
            // cannot spoil a later answer.
            string? ErrorOf(string url)
            {
                string? error = null;
                Browser.BrowserFinishedLoadingWithErrorEvent += (_, name) => error = name;
                Browser.OpenURL(url);
                game.Until(() => error is not null);
                return error;
            }
        });
    }

    [Fact]
    public void Broken_and_endless_pages_are_still_read() => Install.Once(Apps.SdkAlone, game =>
    {
        // The markup has a script with tags inside, a heading closed by the wrong tag, lists
        // closed out of order, a link to a bad address and an anchor that breaks off.
        Browser.LoadHTML("""
            <title>A &amp; B</title><script>if (a<b) write("<p>no")</script><h1>Top</h2>
            <ol><li>one<ul><li><p>in<b>ner</ul><li>two</ol></ul></li>1 &lt; 2 <color=red><a href='file://&#x202E;'>plain<a href=
            """);
        Page page = AwaitPage(game, "Top");
        Assert.Equal("A & B", page.Title);
        // Each text is depth, marker, then words: "11. one" is depth 1 with marker "1.", and "2•
        // inner" is depth 2 with a bullet. "in<b>ner" stays one word because a tag is no space.
        Assert.Equal(["0 Top", "11. one", "2• inner", "12. two", "0 1 < 2 plain"],
            page.Blocks.Select(block => $"{block.Depth}{block.Marker} {block.Text}"));

        // This opens 400,000 elements inside each other, which would exhaust the stack of a reader
        // that recurses per element. The page is cut short and its last word is an ellipsis.
        Browser.LoadHTML("<h1>Deep</h1>" + string.Concat(Enumerable.Repeat("<div><ul><li><b>again ", 100_000)));
        Assert.Equal("…", AwaitPage(game, "Deep").Blocks[^1].Words[^1].Text);
    });

    [Fact]
    public void One_web_view_at_a_time_holds_the_subview_and_gets_its_script_callbacks() => Install.Once(Apps.SdkAlone, game =>
    {
        List<NativeCall> calls = [];
        List<string> values = [];
        Native.Calling += calls.Add;
        // Gives the arguments of the latest call of that method, and throws if there was none.
        IEnumerable<object?> Last(string method) => calls.Last(call => call.Method == method).Arguments;
        UIWebView view = Ui.New("First", new UIWebView()).Stretched(new(Left: 99.7f, Top: 220.5f, Right: 100.5f, Bottom: 200.5f));
        UIWebView second = Ui.New("Second", new UIWebView());
        view.OnJsValueReceived += values.Add;

        Ui.Canvas("Screen", 0, view, second).SceneObject.Spawn();
        view.SetHtml("<h1>Inside</h1>");
        AwaitPage(game, "Inside");
        // The order is top, bottom, left, right. Fractions are cut, not rounded: 99.7 arrives as
        // 99 and 220.5 as 220.
        Assert.Equal([220, 200, 99, 100], Last("showSubview"));
        // Both views were spawned together, but the second gives way to the first. Unlike the full
        // browser, an embedded view leaves the game running.
        Assert.False(second.SceneObject.Active || Application.IsPaused);

        view.Stretched(new(Top: 10.5f));
        game.Step();
        // The changed margin reaches the shown page within one step. Half a unit kept from 10.5
        // would exceed the tolerance.
        Assert.Equal(710, game.Find<PageView>().UiRect.ScreenBounds.Height, tolerance: 0.01f);

        // The proxy that the SDK handed to the library lets the test call back just as the library
        // would.
        var library = (NativeProxy)Last("setDelegate").Single()!;
        library.CallBack("onBrowserJSCallback", "heard");
        game.Step();
        // Switching the view off has to hide the subview and also cut it off from callbacks, so
        // "unheard" must not reach the values.
        view.Enabled = false;
        library.CallBack("onBrowserJSCallback", "unheard");
        game.Step();
        Assert.Equal(["heard"], values);
        Assert.Equal([false], Last("hideSubview"));
    });

    [Fact]
    public void From_the_intro_an_unreachable_policy_ends_on_the_offline_page_every_time()
    {
        using var site = new LoopbackServer(_ => Reply.Text(""));
        using var install = new Install { Settings = new() { PrivacyUrlMellowbay = site.Url } };
        // The address is taken first and the server closed before the launch, so the device counts
        // as online while nothing answers there.
        site.Dispose();
        install.Launch(game =>
        {
            game.Until(() => Scenes.FindAll<IntroController>().Any());
            game.Wait(1);
            for (int visit = 0; visit < 2; visit++)
            {
                game.Tap(game.Find<IntroController>().PrivacyPolicyButton);
                AwaitPage(game, "We can't reach that page");
                game.Tap(Scenes.Find("Close")!);
                Assert.False(Application.IsPaused);
            }
        });
    }

    [Fact]
    public void In_the_real_window_the_intro_opens_the_privacy_page_and_is_back_once_that_is_closed()
    {
        const int paper = 0xFFF8E8;
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, ["--DataDir", folder.Path]);

        // Only the intro's button can bring the page up, so the second visit proves the return.
        for (int visit = 0; visit < 2; visit++)
        {
            // The process cannot be asked whether the intro is ready, so each poll clicks the
            // button again until the page shows text.
            game.Until(() =>
            {
                display.Click(100, 668);
                return ShowsText(display.Capture());
            });
            display.Click(1056, 54);
            // The card must be gone before the next round, or that round could take the page still
            // open for a new one.
            game.Until(() => !ShowsCard(display.Capture()));
        }

        // Both points must have the card's colour, so a single matching pixel elsewhere in the
        // game is not enough.
        static bool ShowsCard(Screenshot screen) => screen[230, 200] == paper && screen[230, 600] == paper;
        // An empty card is not yet a page: somewhere from x = 260 to 659 in row 150 a pixel must
        // differ from the paper.
        static bool ShowsText(Screenshot screen) =>
            ShowsCard(screen) && Enumerable.Range(260, 400).Any(x => screen[x, 150] != paper);
    }

    /// <summary>
    /// Runs the game until the page's first block is the heading, then one more step, and reads the
    /// page anew. A page not loaded yet is waited for; one that has loaded needs at least one
    /// block.
    /// </summary>
    private static Page AwaitPage(Game game, string heading)
    {
        game.Until(() => game.Find<PageView>().Page?.Blocks[0].Text == heading);
        game.Step();
        return game.Find<PageView>().Page!;
    }

    /// <summary>
    /// Taps the point of the link with this word. Single makes it fail when no link, or more than
    /// one, carries the word.
    /// </summary>
    private static void TapLink(Game game, string word) =>
        game.Tap(Scenes.FindAll<FlowText>().SelectMany(text => text.Links).Single(link => link.Word.Text == word).Point);
}
