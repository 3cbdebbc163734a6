/*
 * Turns HTML into a Page in one pass over the tokenizer's output. The static Read makes a new
 * reader for each document, because the fields hold the state of that one pass: the block being
 * built, the open lists, and the link, weight and gap for the next word. Obey changes this state
 * on tags, AddText stamps it on words, and EndBlock moves the finished words into the list of
 * blocks.
 */
using System.Web;
using AngleSharp.Html;
using AngleSharp.Html.Parser;
using AngleSharp.Html.Parser.Tokens;
using AngleSharp.Text;

namespace Pawvale.StandIns.Browser;

/// <summary>Reads HTML as a flat run of tags and text. With no tree to build, no broken or deep nesting slows it down.</summary>
internal sealed class PageReader
{
    private const int MostWords = 20_000;
    private const int MostBlocks = 1500;
    private const int LongestWord = 24;

    /// <summary>
    /// On a link of a packaged page: the query value that is its address, where a script would have filled it in.
    /// </summary>
    private const string AddressFromQuery = "data-href-from-query";

    private static readonly HashSet<string> BlockTags =
    [
        "p", "div", "h1", "h2", "h3", "h4", "h5", "h6", "ul", "ol", "li", "dl", "dt", "dd", "section", "article", "header",
        "footer", "nav", "main", "aside", "blockquote", "pre", "hr", "table", "tr", "form", "figure", "address",
    ];

    private readonly Uri address;
    private readonly List<Block> blocks = [];

    /// <summary>The open lists: the number of a numbered one's last item, or null for bullets.</summary>
    private readonly Stack<int?> lists = new();

    private List<Word> words = [];
    private string title = "";
    private string marker = "";
    /// <summary>
    /// Starts as Paragraph, the enum's first value, which text before any block tag relies on.
    /// </summary>
    private BlockKind kind;
    private Gap gap;
    private Uri? link;
    private bool bold;
    private bool inUnfilledLink;
    private int wordCount;

    private PageReader(Uri address) => this.address = address;

    public static Page Read(string html, Uri address) => new PageReader(address).Read(html);

    private Page Read(string html)
    {
        using var tokenizer = new HtmlTokenizer(new TextSource(html), HtmlEntityProvider.ResolverExtended);
        for (HtmlToken token = tokenizer.Get(); token.Type != HtmlTokenType.EndOfFile; token = tokenizer.Get())
        {
            // Checked before each token. A token ends at most one block, so a page has at most
            // 1,501 blocks, the last one holding the ellipsis.
            if (wordCount >= MostWords || blocks.Count >= MostBlocks)
            {
                words.Add(new("…", Gap.Space, Bold: false, Link: null));
                break;
            }

            if (token is { Type: HtmlTokenType.StartTag, Name: "title" })
                title = Content(tokenizer, HtmlParseMode.RCData).Trim();
            else if (token is { Type: HtmlTokenType.StartTag, Name: "script" or "style" })
                Content(tokenizer, HtmlParseMode.Rawtext);
            else if (token is HtmlTagToken tag)
                Obey(tag, opens: tag.Type == HtmlTokenType.StartTag);
            else if (token.Type == HtmlTokenType.Character && !inUnfilledLink)
                AddText(token.Data);
        }

        EndBlock();
        return new Page(title, blocks);
    }

    /// <summary>The text of an element that holds no markup, up to its end tag.</summary>
    private static string Content(HtmlTokenizer tokenizer, HtmlParseMode mode)
    {
        // With no tree builder to switch the tokenizer's mode, this has to. Otherwise a "<p>" in a
        // script's string would end a block. The loop also uses up the token that stops it,
        // normally the end tag.
        tokenizer.State = mode;
        List<string> pieces = [];
        while (tokenizer.Get() is { Type: HtmlTokenType.Character } text)
            pieces.Add(text.Data);
        return string.Concat(pieces);
    }

    private void Obey(HtmlTagToken tag, bool opens)
    {
        if (BlockTags.Contains(tag.Name))
        {
            // Has to come before the lists change below, since EndBlock takes the block's depth
            // from them.
            EndBlock();
            kind = !opens ? BlockKind.Paragraph : tag.Name switch
            {
                "h1" => BlockKind.Title,
                "h2" => BlockKind.Heading,
                "h3" or "h4" or "h5" or "h6" => BlockKind.Subheading,
                _ => BlockKind.Paragraph,
            };
        }

        switch (tag.Name)
        {
            case "ul" or "ol" when opens:
                lists.Push(tag.Name == "ol" ? 0 : null);
                break;
            case "ul" or "ol":
                lists.TryPop(out _);
                break;
            // The guard pops the count and the push puts it back raised: 0 gives "1.", the next
            // item "2.". Null stays null when raised and gives the bullet. Outside a list the pop
            // fails and no marker is set.
            case "li" when opens && lists.TryPop(out int? number):
                lists.Push(++number);
                marker = number is null ? "•" : $"{number}.";
                break;
            case "b" or "strong":
                bold = opens;
                break;
            case "br":
                gap = Gap.LineBreak;
                break;
            case "td" or "th":
                // Keeps neighbouring cells of a row apart, so that "1" and "2" read "1 2" and not
                // "12".
                AddText(" ");
                break;
            case "a":
                link = opens ? Target(tag) : null;
                // A link that asks for a query value but gets no usable address hides its text
                // until the next "a" tag. One with an unusable href keeps its text as plain words.
                inUnfilledLink = opens && link is null && tag.GetAttribute(AddressFromQuery) != "";
                if (link is not null && words is [] && tag.GetAttribute("class") == "button")
                    kind = BlockKind.Button;
                break;
        }
    }

    private Uri? Target(HtmlTagToken anchor)
    {
        if (anchor.GetAttribute(AddressFromQuery) is { Length: > 0 } name)
        {
            string? offered = HttpUtility.ParseQueryString(address.Query)[name];
            return Http.IsWebAddress(offered) ? Addresses.Parse(offered) : null;
        }

        string href = anchor.GetAttribute("href");
        if (href is "" or ['#', ..] || Addresses.Parse(href, address) is not { } target)
            return null;

        // Only a packaged page may lead to a file.
        return Http.IsWebAddress(target.AbsoluteUri) || (target.IsFile && address.IsFile) ? target : null;
    }

    private void AddText(string text)
    {
        for (int at = 0; at < text.Length && wordCount < MostWords;)
        {
            // A run of 30 letters becomes words of 24 and 6, and the second has Gap.None, so
            // Block.Text joins them again. A cut that would split a surrogate pair moves one
            // further, to 25.
            int end = at;
            while (end < text.Length && !char.IsWhiteSpace(text[end])
                && (end - at < LongestWord || char.IsLowSurrogate(text[end])))
            {
                end++;
            }

            // Several spaces count as one, and a space doesn't replace a line break that is
            // already waiting.
            if (end == at)
            {
                (at, gap) = (at + 1, gap == Gap.None ? Gap.Space : gap);
                continue;
            }

            words.Add(new(text[at..end], gap, bold, link));
            (at, gap, wordCount) = (end, Gap.None, wordCount + 1);
        }
    }

    private void EndBlock()
    {
        // The marker survives an empty block, so the text in "<li><p>text" still gets its bullet.
        if (words is [])
            return;

        // The block keeps this very list, so the next one needs a new list; clearing this one
        // would empty the block.
        blocks.Add(new Block(kind, words, lists.Count, marker));
        (words, marker) = ([], "");
    }
}
