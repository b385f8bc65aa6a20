using System.Linq.Expressions;

namespace Velquarin.DataModel;

/// <summary>Sets a property's backing field and announces the change in one step.</summary>
public static class DataChangeExtensions
{
    extension(DataChangeEventHandler? handler)
    {
        /// <summary>Announces only a real change. The sender is the object that the expression reads the property from.</summary>
        public bool ChangeAndNotify<T>(ref T field, T value, Expression<Func<T>> propertyExpression)
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return false;

            field = value;
            if (handler is not null && PropertySupport.ExtractPropertyExpression(propertyExpression) is
                { Expression: ConstantExpression { Value: { } owner } } property)
                handler(owner, new(property.Member.Name));
            return true;
        }

        /// <summary>Announces the write whether or not the value differs.</summary>
        public bool ChangeAndNotify<T>(object sender, ref T field, T value, string propertyName)
        {
            field = value;
            handler?.Invoke(sender, new(propertyName));
            return true;
        }
    }
}
