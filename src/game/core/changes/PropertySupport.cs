/*
 * Takes the member access straight from the lambda's body, so a conversion around it, as when an
 * int property is boxed to object, is refused with an ArgumentException.
 */
using System.Linq.Expressions;

namespace Velquarin.DataModel;

/// <summary>Finds the property that an expression such as <c>() => Score</c> reads.</summary>
public static class PropertySupport
{
    public static MemberExpression ExtractPropertyExpression<T>(Expression<Func<T>> propertyExpression)
    {
        ArgumentNullException.ThrowIfNull(propertyExpression);
        return propertyExpression.Body as MemberExpression ?? throw new ArgumentException("Lambda must return a property.");
    }

    public static string ExtractPropertyName<T>(Expression<Func<T>> propertyExpression) =>
        ExtractPropertyExpression(propertyExpression).Member.Name;
}
