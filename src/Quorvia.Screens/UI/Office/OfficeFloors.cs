/*
 * Seats the active employees, sorted, at eight fixed places and turns the pages between floors.
 * Refresh does all the work: it sorts the staff afresh, corrects the page, fills or vacates the
 * places and updates the pager. The page buttons only shift the page number and call it.
 */
namespace Quorvia.Screens;

/// <summary>The staff at their desks, eight to a floor.</summary>
internal sealed class OfficeFloors : Grid
{
    private const int AVATARS_PER_PAGE = 8;

    private readonly Workplace[] _places;
    private readonly IconButton prevPageButton;
    private readonly IconButton nextPageButton;
    private readonly Label pageInfoText = new Heading("", TextSize.Body).Centered().Width(84);
    private int _currentPage;

    public OfficeFloors(Action onEmptyPlaceClick) : base(columns: 4, gap: 12, rowGap: 66)
    {
        Width = 1032;
        _places = [.. Enumerable.Range(0, AVATARS_PER_PAGE).Select(_ => new Workplace(onEmptyPlaceClick))];
        Add(_places);

        prevPageButton = PageButton("chevron_left", -1).Named("PreviousFloor");
        nextPageButton = PageButton("chevron_right", 1).Named("NextFloor");
        Pager = new Row(0) { prevPageButton, pageInfoText, nextPageButton };
    }

    /// <summary>The floor's number between its two buttons, for the screen to place.</summary>
    public Row Pager { get; }

    /// <summary>
    /// Holds the whole staff in desk order, not just the floor on view, and is as fresh as the last
    /// Refresh.
    /// </summary>
    public IReadOnlyList<Employee> CurrentSortedEmployeeList { get; private set; } = [];

    public void Refresh(bool hasDelay)
    {
        // False sorts before true, so within a department those on probation sit last.
        CurrentSortedEmployeeList =
        [
            .. EmployeeManager.Instance.ActiveEmployees
                .OrderBy(employee => employee.department)
                .ThenBy(employee => employee.IsOnProbation)
                .ThenBy(employee => employee.displayID),
        ];
        // Taking one off first keeps a full floor from opening an empty one: 8 staff give page 0,
        // 9 give page 1. With no staff, Max keeps the result at 0.
        int lastPage = Math.Max(0, CurrentSortedEmployeeList.Count - 1) / AVATARS_PER_PAGE;
        // The staff may have shrunk since the last call, leaving the old page past the end.
        _currentPage = Math.Clamp(_currentPage, 0, lastPage);

        foreach ((int index, Workplace place) in _places.Index())
        {
            // On page 1, place 3 takes employee 11; past the end of the list the result is null
            // and the place is vacated.
            if (CurrentSortedEmployeeList.ElementAtOrDefault(_currentPage * AVATARS_PER_PAGE + index) is { } employee)
                place.Seat(employee, hasDelay);
            else
                place.Vacate();
        }

        prevPageButton.Enabled = _currentPage > 0;
        nextPageButton.Enabled = _currentPage < lastPage;
        pageInfoText.Text = $"{_currentPage + 1}楼";
    }

    private void ChangeAvatarPage(int direction)
    {
        _currentPage += direction;
        Refresh(hasDelay: false);
    }

    private IconButton PageButton(string icon, int direction) => new(icon, Click.Small(() => ChangeAvatarPage(direction)));
}
