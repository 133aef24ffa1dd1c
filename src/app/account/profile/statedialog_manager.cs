/*
 * Builds one button per state at Start, lets search hide the rows that do not contain the typed
 * text, and hands the chosen name to the profile form before closing itself.
 */
namespace Zentaro.Account;

/// <summary>The state picker: a list that narrows as the player types.</summary>
public sealed class statedialog_manager : Behaviour
{
    private static readonly string[] States =
    [
        "Andhra Pradesh", "Arunachal Pradesh", "Assam", "Bihar", "Chhattisgarh", "Goa", "Gujarat", "Haryana", "Himachal Pradesh",
        "Jammu and Kashmir", "Jharkhand", "Karnataka", "Kerala", "Madhya Pradesh", "Maharashtra", "Manipur", "Meghalaya", "Mizoram",
        "Nagaland", "Odisha", "Punjab", "Rajasthan", "Sikkim", "Tamil Nadu", "Telangana", "Tripura", "Uttarakhand", "Uttar Pradesh",
        "West Bengal", "Andaman and Nicobar Islands", "Chandigarh", "Dadra and Nagar Haveli", "Daman and Diu", "Delhi", "Lakshadweep",
        "Puducherry",
    ];

    internal Node context_state = null!;
    internal Func<string, Button> sate_template = null!;
    internal InputField searchinput = null!;
    internal Node nothingFound = null!;

    private Button[] elements = [];

    public void search()
    {
        // Rows pair with names by position, as Start built them in the order of States. "goa"
        // leaves one row; an empty text is contained in every name and shows them all.
        foreach (var (row, name) in elements.Zip(States))
            row.Active = name.Contains(searchinput.Text, StringComparison.OrdinalIgnoreCase);
        nothingFound.Active = !elements.Any(row => row.Active);
    }

    public void onselectstste(string state)
    {
        save_profile_name.instance!.state.Text = state;
        Node.Active = false;
        save_profile_name.instance.name_txt.Focus();
    }

    protected override void Start()
    {
        context_state.DestroyChildren();
        elements = [.. States.Select(state => context_state.Add(sate_template(state).OnClick(() => onselectstste(state))))];
        searchinput.Submitted += TakeFirstMatch;
    }

    private void TakeFirstMatch()
    {
        // Without this test, Enter on an untouched box would pick the first row, Andhra Pradesh.
        // Otherwise it relies on the Active flags that search has set.
        if (searchinput.Text != "")
            elements.FirstOrDefault(row => row.Active)?.Click();
    }
}
